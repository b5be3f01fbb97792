namespace Tavi.Engine.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    /// <summary>Pitch and loudness are worked out once for this many samples, and joined by straight lines.</summary>
    public const int Block = 32;

    public static int Count(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);

    public static float Seconds(int count) => (float)count / SoundClip.SampleRate;

    /// <summary>Adds as much of the source as fits.</summary>
    public static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var count = Math.Min(source.Length, target.Length);
        var i = 0;
        for (; i <= count - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + (new Vector<float>(source[i..]) * gain)).CopyTo(target[i..]);
        }

        for (; i < count; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
