/*
 * Computes a sine wave in place of recorded sound, as long as the world frames between Start and
 * Stop.
 */
namespace Tavi.Rig;

/// <summary>A microphone that hears one steady tone, for as many frames as it is open.</summary>
public sealed class HummingMicrophone : IMicrophone
{
    private long? openedInFrame;

    public bool IsPluggedIn { get; set; } = true;

    public float Loudness { get; set; } = 0.3f;

    public float Hertz { get; set; } = 200;

    public bool IsOpen => openedInFrame is not null;

    public bool HasSamples => SampleCount > 0;

    private static long Frame => World.Current.Overlay.Clock.Frame;

    private int SampleCount =>
        IsPluggedIn && openedInFrame is { } opened ? (int)(Frame - opened) * (SoundClip.SampleRate / GameClock.FramesPerSecond) : 0;

    /// <summary>
    /// Starting again while open keeps the first frame, so the recording is not shortened.
    /// </summary>
    public void Start() => openedInFrame ??= Frame;

    public float[] Stop()
    {
        // Counted before closing, because SampleCount falls to zero once openedInFrame is null.
        var count = SampleCount;
        openedInFrame = null;
        return [.. Enumerable.Range(0, count).Select(i => Loudness * MathF.Sin(MathF.Tau * Hertz * i / SoundClip.SampleRate))];
    }
}
