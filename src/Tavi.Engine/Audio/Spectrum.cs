using NWaves.Transforms;

namespace Tavi.Engine;

/// <summary>Measures what a source is playing just now, pitch and all, through a Blackman-Harris window.</summary>
public sealed class Spectrum
{
    /// <summary>The bins divide the range up to half the sample rate evenly.</summary>
    public const int Bins = 1024;

    private const int Size = 2 * Bins;

    private static readonly float[] Window = [.. Enumerable.Range(0, Size).Select(i => BlackmanHarris(MathF.Tau * i / (Size - 1)))];

    private readonly RealFft fft = new(Size);
    private readonly float[] block = new float[Size], real = new float[Size], imaginary = new float[Size];

    public void Read(SoundSource source, Span<float> magnitudes)
    {
        var samples = source is { IsPlaying: true, Clip: { } clip } ? clip.Samples : [];
        var start = source.Time * SoundClip.SampleRate;
        for (var i = 0; i < Size; i++)
        {
            var position = (int)(start + i * source.Pitch);
            block[i] = position < samples.Length ? samples[position] * source.Volume * Window[i] : 0;
        }

        fft.Direct(block, real, imaginary);
        for (var bin = 0; bin < Bins; bin++)
        {
            magnitudes[bin] = float.Hypot(real[bin], imaginary[bin]) / Size;
        }
    }

    private static float BlackmanHarris(float angle) =>
        0.35875f - 0.48829f * MathF.Cos(angle) + 0.14128f * MathF.Cos(2 * angle) - 0.01168f * MathF.Cos(3 * angle);
}
