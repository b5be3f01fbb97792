/*
 * Shapes white noise with two band filters in a row and adds it to what the target already holds.
 * Add and AddBreath differ only in the focus, the centre of the band and the share of the layer's
 * level that they hand to AddBand. AddBand works block by block, with a fixed tuning and a sloping
 * level inside each.
 */
namespace Tavi.Engine.Synthesis;

/// <summary>Renders a band of noise: a noise layer, or the breath of a voice.</summary>
internal static class Noise
{
    private const float HighestHertz = 12000;
    private const float BreathFocus = 1.5f;

    public static void Add(Layer layer, Span<float> target) => AddBand(layer, layer.Focus, layer.HertzAt, _ => 1, target);

    public static void AddBreath(Layer layer, Span<float> target) => AddBand(
        layer,
        BreathFocus,
        time => layer.Speech.BreathHertz(time / layer.Seconds),
        time => layer.Breath + layer.Speech.Breath.At(time / layer.Seconds),
        target);

    private static void AddBand(Layer layer, float focus, Func<float, float> centre, Func<float, float> share, Span<float> target)
    {
        var count = Math.Min(Signal.Count(layer.Seconds), target.Length);
        // Seeding with the length makes a layer come out the same at each rendering.
        var random = new Random(Seed: count);
        // The filters live outside the loop, as their state must carry over from block to block.
        BandFilter first = default, second = default;
        var level = 0f;
        for (var start = 0; start < count; start += Signal.Block)
        {
            var block = target[start..Math.Min(start + Signal.Block, count)];
            var time = Signal.Seconds(start + block.Length);
            var hertz = Math.Min(centre(time), HighestHertz);
            var tuning = BandFilter.Tune(hertz);
            // The level glides from where the last block ended to the value at this block's end.
            // It starts at 0, so there is no jump at the first sample.
            var slope = ((layer.LevelAt(time) * share(time) * MakeUpGain(hertz, focus)) - level) / block.Length;
            foreach (ref var sample in block)
            {
                var white = (random.NextSingle() * 2) - 1;
                sample += level * second.Pass(first.Pass(white, tuning, 1 / focus), tuning, 1 / focus);
                level += slope;
            }
        }
    }

    /// <summary>A narrow band passes little of the noise; this brings any band to about half the strength of a sine.</summary>
    private static float MakeUpGain(float hertz, float focus) => 0.5f * MathF.Sqrt(SoundClip.SampleRate * focus / hertz);
}
