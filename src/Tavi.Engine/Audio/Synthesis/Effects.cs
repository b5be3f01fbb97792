namespace Tavi.Engine.Synthesis;

/// <summary>What is done to a whole sound once its layers are mixed.</summary>
internal static class Effects
{
    public const float RoomSeconds = 0.7f;

    private const float Faint = 0.02f;
    private const float HighestPeak = 0.85f;
    private const float LoudnessSeconds = 0.1f;
    private const float FadeSeconds = 0.02f;

    // Primes, so that the reflections never fall into step and ring.
    private static readonly int[] WallDelays = [1009, 1201, 1399, 1601, 1811];
    private static readonly int[] ScatterDelays = [191, 499];

    /// <summary>How long an echo takes to die away.</summary>
    public static float EchoSeconds(float delay, float feedback) =>
        feedback == 0 ? 0 : delay * MathF.Ceiling(MathF.Log(Faint) / MathF.Log(feedback));

    public static void Echo(float[] samples, float delay, float feedback)
    {
        var distance = Signal.Count(delay);
        for (var i = distance; i < samples.Length; i++)
        {
            samples[i] += samples[i - distance] * feedback;
        }
    }

    public static void Room(float[] samples, float amount)
    {
        var reflections = new float[samples.Length];
        foreach (var delay in WallDelays)
        {
            Reflect(samples, delay, reflections);
        }

        foreach (var delay in ScatterDelays)
        {
            Scatter(reflections, delay);
        }

        Signal.Add(reflections, amount / WallDelays.Length, samples);
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the sound repeats without a seam.</summary>
    public static float[] Wrap(float[] samples, int count)
    {
        var loop = new float[count];
        for (var start = 0; start < samples.Length; start += count)
        {
            Signal.Add(samples.AsSpan(start), 1, loop);
        }

        return loop;
    }

    public static void FadeOut(float[] samples)
    {
        var count = Math.Min(Signal.Count(FadeSeconds), samples.Length / 4);
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= (float)i / count;
        }
    }

    /// <summary>Brings the loudest moment to a loudness, turned up or down by a volume, as far as the peaks allow.</summary>
    public static void Level(float[] samples, float loudness, float volume)
    {
        var window = Signal.Count(LoudnessSeconds);
        double energy = 0, mostEnergy = 0;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            mostEnergy = energy > mostEnergy ? energy : mostEnergy;
            peak = Math.Abs(samples[i]) > peak ? Math.Abs(samples[i]) : peak;
        }

        if (peak == 0)
        {
            return;
        }

        var limit = HighestPeak / peak;
        var gain = Math.Min(volume * Math.Min(loudness / (float)Math.Sqrt(mostEnergy / window), limit), limit);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }

    private static void Reflect(float[] samples, int delay, float[] reflections)
    {
        const float Brightness = 0.6f;

        // Without this floor a dying reflection sinks into denormal numbers, which are very slow.
        const float Floor = 1e-15f;
        var feedback = MathF.Pow(Faint, Signal.Seconds(delay) / RoomSeconds);
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled = (dulled * (1 - Brightness)) + (line[at] * Brightness);
            line[at] = samples[i] + (dulled * feedback) + Floor;
            reflections[i] += dulled;
        }
    }

    private static void Scatter(float[] samples, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + (delayed * Feedback);
            samples[i] = delayed - (line[at] * Feedback);
        }
    }
}
