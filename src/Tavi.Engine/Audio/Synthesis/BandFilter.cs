namespace Tavi.Engine.Synthesis;

/// <summary>A band-pass filter that stays stable while its band moves.</summary>
internal struct BandFilter
{
    private float band;
    private float low;

    /// <summary>The tuning for a band around a frequency.</summary>
    public static float Tune(float hertz) => MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate);

    public float Pass(float sample, float tuning, float width)
    {
        var output = (band + (tuning * (sample - low))) / (1 + (tuning * (tuning + width)));
        band = (2 * output) - band;
        low += 2 * tuning * output;
        return output * width;
    }
}
