namespace Tavi.Engine;

/// <summary>Plays one clip, whatever the time scale. It falls silent when its object is switched off.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Longer clips are music, which is synthesised only when it is played.</summary>
    private const float LongestPreparedAhead = 4;

    /// <summary>Clicks and the like ring out, so that a button that closes its own panel is still heard.</summary>
    private const float LongestRingingOut = 0.5f;

    private Voice? voice;

    public SoundSource()
    {
    }

    /// <param name="sound">A recipe, as "family/sound".</param>
    public SoundSource(string sound) => Clip = SoundLibrary.Get(sound);

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>2 plays an octave higher and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Kept by the frames and not by the device, so that it is the same with no speaker.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Plays from the start, even if it was playing.</summary>
    public void Play()
    {
        Stop();
        Resume();
    }

    public void Stop()
    {
        Pause();
        Time = 0;
    }

    public void Pause()
    {
        voice?.IsStopped = true;
        (voice, IsPlaying) = (null, false);
    }

    public void Resume()
    {
        if (!IsPlaying && Clip is not null && Object.IsActive && Enabled)
        {
            (voice, IsPlaying) = (Mixer.Start(this, Clip, Time), true);
        }
    }

    protected override void OnCreate()
    {
        if (Clip is { Length: <= LongestPreparedAhead })
        {
            Mixer.Prepare(Clip);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        Time += GameClock.FrameLength * Pitch;
        if (Time >= Clip.Length)
        {
            (Time, IsPlaying) = Loop ? (Time - Clip.Length, true) : (0, false);
        }
    }

    protected override void OnDisable()
    {
        if (!Loop && Clip is { Length: <= LongestRingingOut })
        {
            voice = null;
        }

        Stop();
    }
}
