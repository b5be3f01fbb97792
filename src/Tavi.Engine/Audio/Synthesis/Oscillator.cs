/*
 * Sums sine waves from a table, one for each harmonic of a timbre, and adds them to the target.
 * For each block, Add finds the pitch at the block's end, has Weigh set the harmonic levels there,
 * and lets AddSine slide from the previous levels to the new ones. Noise has no entry in Spectra,
 * so Recipe sends such layers to Noise instead.
 */
namespace Tavi.Engine.Synthesis;

/// <summary>Renders a pitched layer harmonic by harmonic, which leaves nothing harsh to filter out afterwards.</summary>
internal static class Oscillator
{
    private const int TableBits = 14;
    private const int MostHarmonics = 40;
    private const float FadeFromHertz = 8000;
    private const float SilentHertz = 13000;
    /// <summary>
    /// A full turn of a wave is 2^32, so a uint phase wraps round exactly at the end of a cycle.
    /// Adding 1.0 makes the sum a double, which can hold that number.
    /// </summary>
    private const double PhasePerHertz = (uint.MaxValue + 1.0) / SoundClip.SampleRate;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << TableBits).Select(i => MathF.Sin(MathF.Tau * i / (1 << TableBits)))];

    private static readonly Dictionary<Timbre, float[]> Spectra = new()
    {
        [Timbre.Sine] = [1],
        [Timbre.Warm] = [1, 0.35f, 0.14f, 0.05f],
        [Timbre.Hollow] = [1, 0, 0.3f, 0, 0.12f, 0, 0.04f],
        [Timbre.Buzz] = [.. Enumerable.Range(1, 20).Select(k => MathF.Exp(-k / 9f) / k)],
        [Timbre.Voice] = [.. Enumerable.Range(1, MostHarmonics).Select(k => MathF.Pow(k, -0.6f))],
    };

    public static void Add(Layer layer, Span<float> target)
    {
        var spectrum = Spectra[layer.Timbre];
        // These hold the levels at the start and the end of a block and swap places after it. New
        // arrays are zero, so the sound rises from silence.
        var from = new float[spectrum.Length];
        var to = new float[spectrum.Length];
        var count = Math.Min(Signal.Count(layer.Seconds), target.Length);
        var phase = 0u;
        for (var start = 0; start < count; start += Signal.Block)
        {
            var block = target[start..Math.Min(start + Signal.Block, count)];
            var time = Signal.Seconds(start + block.Length);
            var hertz = Math.Min(layer.HertzAt(time), SilentHertz);
            var step = (uint)(hertz * PhasePerHertz);
            Weigh(layer, spectrum, hertz, time, to);
            for (var k = 1u; k <= spectrum.Length; k++)
            {
                // Only the phase of the fundamental is kept. Multiplying it by a whole number k
                // stays right after a wrap, so the harmonics stay in step with it.
                AddSine(block, phase * k, step * k, from[k - 1], to[k - 1]);
            }

            phase += step * (uint)block.Length;
            (from, to) = (to, from);
        }
    }

    /// <summary>The level of each harmonic, with their sum as strong as one sine, whatever the timbre or the vowel.</summary>
    private static void Weigh(Layer layer, float[] spectrum, float hertz, float time, float[] levels)
    {
        var isVoice = layer.Timbre == Timbre.Voice;
        var progress = time / layer.Seconds;
        var power = 0f;
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = spectrum[i] * (isVoice ? layer.Speech.Response(hertz * (i + 1), progress) : 1);
            power += levels[i] * levels[i];
        }

        // Dividing by the root of the power evens out the timbres: for Warm the squares add up to
        // 1.1446, so its first harmonic drops from 1 to about 0.93.
        var scale = layer.LevelAt(time) * (isVoice ? layer.Speech.Voicing.At(progress) : 1) / MathF.Sqrt(power);
        for (var i = 0; i < levels.Length; i++)
        {
            // The fade comes after the evening out, so the other harmonics do not grow to replace
            // lost ones. It is 1 up to 8000 Hz, 0.5 at 10500 Hz and 0 from 13000 Hz.
            levels[i] *= scale * Math.Clamp((SilentHertz - (hertz * (i + 1))) / (SilentHertz - FadeFromHertz), 0, 1);
        }
    }

    private static void AddSine(Span<float> block, uint phase, uint step, float level, float lastLevel)
    {
        if (level == 0 && lastLevel == 0)
        {
            return;
        }

        var slope = (lastLevel - level) / block.Length;
        foreach (ref var sample in block)
        {
            // The top 14 bits of the phase pick one of the 16384 entries of the table.
            sample += level * Sine[phase >> (32 - TableBits)];
            phase += step;
            level += slope;
        }
    }
}
