/*
 * Turns a list of cues into finished samples. Render mixes the cues, applies echo and room, fades
 * the end, wraps a loop and sets the loudness last, so that it covers all that came before. There
 * must be at least one cue, since the length is taken from the latest end; RecipeDraft.Finish sees
 * to that.
 */
namespace Tavi.Engine.Synthesis;

/// <summary>A whole sound or piece of music, ready to be rendered.</summary>
internal sealed record Recipe(string Name, bool IsMusic)
{
    private const float EffectLoudness = 0.18f;
    private const float MusicLoudness = 0.12f;

    public IReadOnlyList<Cue> Cues { get; init; } = [];

    public float Volume { get; init; } = 1;

    public float Room { get; init; }

    public (float Delay, float Feedback) Echo { get; init; }

    public bool Loops { get; init; }

    /// <summary>The length as written, with its rests but without what rings on after it.</summary>
    public double Seconds { get; init; }

    public int SampleCount => Signal.Count(Loops ? Seconds : SecondsWithTails);

    private double SecondsWithTails => Math.Max(
        Seconds,
        Cues.Max(cue => cue.End) + Effects.EchoSeconds(Echo.Delay, Echo.Feedback) + (Room > 0 ? Effects.RoomSeconds : 0));

    public float[] Render()
    {
        var samples = Mix();
        if (Echo.Feedback > 0)
        {
            Effects.Echo(samples, Echo.Delay, Echo.Feedback);
        }

        if (Room > 0)
        {
            Effects.Room(samples, Room);
        }

        Effects.FadeOut(samples);
        samples = Loops ? Effects.Wrap(samples, SampleCount) : samples;
        Effects.Level(samples, IsMusic ? MusicLoudness : EffectLoudness, Volume);
        return samples;
    }

    /// <summary>
    /// The layers all start together, and the buffer is as long as the longest. A voice is rendered
    /// twice over, first its harmonics and then its breath.
    /// </summary>
    private static float[] Render(Layer[] layers)
    {
        var samples = new float[Signal.Count(layers.Max(layer => layer.Seconds))];
        foreach (var layer in layers)
        {
            if (layer.Timbre == Timbre.Noise)
            {
                Noise.Add(layer, samples);
                continue;
            }

            Oscillator.Add(layer, samples);
            if (layer.Timbre == Timbre.Voice)
            {
                Noise.AddBreath(layer, samples);
            }
        }

        return samples;
    }

    private float[] Mix()
    {
        // The tails get space even in a loop, so that Wrap receives what rings on past
        // SampleCount.
        var samples = new float[Signal.Count(SecondsWithTails)];
        // Arrays are compared by reference, so cues that share one array are rendered once and
        // added at each start with their own gain.
        foreach (var cues in Cues.GroupBy(cue => cue.Layers))
        {
            var note = Render(cues.Key);
            foreach (var cue in cues)
            {
                // Start and length are rounded separately, so a note may run a sample past the
                // end; Signal.Add drops what does not fit.
                Signal.Add(note, cue.Gain, samples.AsSpan(Signal.Count(cue.Start)));
            }
        }

        return samples;
    }
}
