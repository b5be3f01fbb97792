namespace Tavi.Engine;

/// <summary>One playing of a clip, as the audio thread sees it.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float startSeconds, bool belongsToGame)
{
    /// <summary>Volume changes and stops are spread over a few milliseconds, or they would click.</summary>
    private const float GainStep = 1f / 256;

    private double position = startSeconds * SoundClip.SampleRate;
    private float gain = source.Volume;

    public bool BelongsToGame => belongsToGame;

    public bool IsStopped { get; set; }

    /// <summary>Adds the voice to mono samples, and answers whether it has more to give.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!clip.IsRendered)
        {
            return !IsStopped;
        }

        var samples = clip.Samples;
        var (target, pitch, loops) = (IsStopped ? 0 : source.Volume, Math.Max(0, source.Pitch), source.Loop);
        for (var i = 0; i < output.Length; i++, position += pitch)
        {
            if (position >= samples.Length && (!loops || samples.Length == 0))
            {
                return false;
            }

            position %= samples.Length;
            var index = (int)position;
            gain = Maths.MoveTowards(gain, target, GainStep);
            output[i] += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
        }

        return !IsStopped || gain > 0;
    }
}
