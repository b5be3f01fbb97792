/*
 * Turns the words of one layer line into cues. Read takes the timbre, pitches and length by
 * position, Shape fills in the envelope and colour from the options, and Repeat lays copies out in
 * time. Both must ask for their options before RejectUnread runs, as whatever is left by then
 * counts as a fault.
 */
namespace Tavi.Engine.Synthesis;

/// <summary>Reads a line such as "sine C5>G5 0.2 decay=0.05".</summary>
internal static class LayerLine
{
    public static IReadOnlyDictionary<string, Timbre> Timbres { get; } =
        Enum.GetValues<Timbre>().ToDictionary(timbre => timbre.ToString().ToLowerInvariant());

    public static Cue[] Read(string[] words)
    {
        if (words is not [var timbre, var pitches, var length, .. var rest])
        {
            throw new FormatException($"a layer needs a pitch and a length, as in '{words[0]} C5>G5 0.2'");
        }

        var options = new Options(rest);
        var pitch = new Contour([.. pitches.Split('>').Select(Pitch.Parse)]);
        // The timbre must be a key of Timbres, which RecipeDraft.Read checks before it calls here.
        var layer = Shape(new(Timbres[timbre], pitch, Options.ParseNumber("the length", length, 0.005f, 60)), options);
        var cues = Repeat(layer, options);
        options.RejectUnread();
        return cues;
    }

    private static Layer Shape(Layer layer, Options options)
    {
        // Layer.LevelAt divides by the fades, so they may not be zero. The shortest layer lasts
        // 0.005 s, so the range up to its length is never empty.
        const float ShortestFade = 0.001f;
        var isVoice = layer.Timbre == Timbre.Voice;
        var vibrato = options.Pair("vibrato", 200, 24);
        var tremolo = options.Pair("tremolo", 200, 1);
        // Focus, say and breath are asked for only when the timbre uses them, so on another timbre
        // they stay unread and are rejected.
        return layer with
        {
            Gain = options.Number("gain", 0.001f, 10) ?? layer.Gain,
            Attack = options.Number("attack", ShortestFade, layer.Seconds) ?? (isVoice ? 0.015f : layer.Attack),
            Release = options.Number("release", ShortestFade, layer.Seconds) ?? (layer.Seconds / 3),
            Decay = options.Number("decay", 0.002f, 60) ?? layer.Decay,
            Vibrato = new(vibrato.First, vibrato.Second),
            Tremolo = new(tremolo.First, tremolo.Second),
            Focus = (layer.Timbre == Timbre.Noise ? options.Number("focus", 0.3f, 40) : null) ?? layer.Focus,
            Speech = isVoice && options.Text("say") is { } letters ? new(letters) : layer.Speech,
            Breath = (isVoice ? options.Number("breath", 0, 2) : null) ?? layer.Breath,
        };
    }

    private static Cue[] Repeat(Layer layer, Options options)
    {
        var start = options.Number("at", 0, 600) ?? 0;
        // A fraction is dropped, so 3.9 gives 3.
        var times = (int)(options.Number("times", 1, 200) ?? 1);
        var every = options.Number("every", 0.005f, 60) ?? layer.Seconds;
        var climb = options.Number("climb", -24, 24) ?? 0;
        var fade = options.Number("fade", 0.1f, 2) ?? 1;
        // With at=1 times=3 every=0.2 climb=2 fade=0.5, the copies start at 1, 1.2 and 1.4 s,
        // shifted by 0, 2 and 4 semitones, with gains 1, 0.5 and 0.25.
        return
        [
            .. Enumerable.Range(0, times).Select(i =>
                new Cue([layer with { Pitch = layer.Pitch.Shifted(climb * i) }], start + (every * i), MathF.Pow(fade, i))),
        ];
    }
}
