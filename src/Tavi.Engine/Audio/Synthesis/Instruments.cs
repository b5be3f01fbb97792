/*
 * Builds the stacks of layers that make up each instrument, which Recipe renders later. Pitched
 * instruments are functions of a pitch in semitones and a held time in seconds, while drums are
 * fixed arrays. Struck, Blown and Hit are the shared builders: Struck makes one sine per overtone,
 * Blown a single sustained layer, and Hit a short burst at frequencies given in hertz. The lengths
 * they set include the release, because a layer fades inside its own length.
 */
namespace Tavi.Engine.Synthesis;

/// <summary>The named instruments. Each turns a pitch, and the seconds for which it is held, into layers.</summary>
internal static class Instruments
{
    private const float MiddleC = 60;

    /// <summary>After this many decay times an overtone is too faint to be worth rendering.</summary>
    private const float AudibleDecays = 5;

    /// <summary>
    /// The musicbox, marimba and bell ignore the held time and ring for at most 1.4, 0.7 and 1.8
    /// seconds.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<float, float, Layer[]>> Pitched { get; } =
        new Dictionary<string, Func<float, float, Layer[]>>
        {
            ["piano"] = Piano,
            ["musicbox"] = (pitch, _) =>
                Struck(pitch, 1.4f, [(1, 1, 0.4f), (2, 0.12f, 0.3f), (4, 0.1f, 0.1f), (6.27f, 0.14f, 0.03f)]),
            ["marimba"] = (pitch, _) => Struck(pitch, 0.7f, [(1, 1.3f, 0.16f), (4, 0.35f, 0.04f), (9.9f, 0.1f, 0.012f)]),
            ["bell"] = (pitch, _) =>
                Struck(pitch, 1.8f, [(1, 0.85f, 0.5f), (2, 0.3f, 0.35f), (2.76f, 0.16f, 0.2f), (5.4f, 0.08f, 0.08f)]),
            ["pluck"] = Pluck,
            ["flute"] = Flute,
            ["reed"] = (pitch, held) => [Blown(Timbre.Hollow, pitch, held) with { Gain = 0.5f, Attack = 0.015f, Decay = 1.2f }],
            ["horn"] = (pitch, held) => [Blown(Timbre.Buzz, pitch, held) with { Gain = 0.5f, Decay = 1.5f }],
            ["sing"] = Sing,
            ["bass"] = Bass,
            ["pad"] = Pad,
        };

    /// <summary>
    /// Recipe.Mix renders cues that hold the same array only once, so cues that take one of these
    /// arrays as it stands share a rendering.
    /// </summary>
    public static IReadOnlyDictionary<string, Layer[]> Drums { get; } = new Dictionary<string, Layer[]>
    {
        ["kick"] = [Hit(Timbre.Sine, 1.2f, 0.06f, 160, 65, 52, 48, 45), Hit(Timbre.Noise, 0.2f, 0.006f, 1200)],
        ["snare"] = [Hit(Timbre.Noise, 0.7f, 0.045f, 2600, 1800) with { Focus = 0.5f }, Hit(Timbre.Sine, 0.5f, 0.03f, 230, 170)],
        ["hat"] = [Hit(Timbre.Noise, 0.3f, 0.018f, 8000)],
        ["shaker"] = [Hit(Timbre.Noise, 0.4f, 0.028f, 5200, 6500) with { Attack = 0.02f }],
        ["tom"] = [Hit(Timbre.Warm, 0.9f, 0.08f, 210, 150, 135, 125), Hit(Timbre.Noise, 0.2f, 0.01f, 900)],
        ["block"] = [Hit(Timbre.Sine, 0.6f, 0.018f, 1050), Hit(Timbre.Sine, 0.25f, 0.008f, 2700)],
    };

    public static IEnumerable<string> Names => Pitched.Keys.Concat(Drums.Keys);

    private static Layer[] Piano(float pitch, float held)
    {
        // Real strings are stiff, which sharpens their overtones, and come in pairs, which beat slowly.
        const float Stiffness = 0.0002f;
        float[] levels = [0.6f, 0.42f, 0.22f, 0.14f, 0.08f, 0.05f, 0.02f, 0.02f];
        // Low notes ring longer: the decay doubles for every 30 semitones down, so it is 0.75 s at
        // pitch 60, 1.5 s at 30 and 0.375 s at 90.
        var decay = 0.75f * MathF.Pow(2, (MiddleC - pitch) / 30);
        // Counting i from 0, the eighth overtone lies at 8 * (1 + 0.0002 * 49), about 8.08 times
        // the pitch, and its decay is divided by 4.15.
        var overtones = levels.Select((level, i) => ((i + 1) * (1 + (Stiffness * i * i)), level, decay / (1 + (0.45f * i))));
        return
        [
            .. Struck(pitch, held + 0.2f, [.. overtones, (1.0008f, 0.25f, decay / 3)], release: 0.2f),
            Hit(Timbre.Noise, 0.08f, 0.012f, 700),
        ];
    }

    private static Layer[] Pluck(float pitch, float held)
    {
        float[] levels = [0.8f, 0.55f, 0.35f, 0.17f, 0.04f, 0.1f, 0.09f, 0.05f];
        // These overtones are exact multiples, and the higher ones die sooner: the decay is 0.35 s
        // for the first and 0.06 s for the eighth.
        return Struck(pitch, held + 0.15f, [.. levels.Select((level, i) => (i + 1f, level, 0.35f / (1 + (0.7f * i))))], 0.15f);
    }

    private static Layer[] Flute(float pitch, float held)
    {
        var tone = Blown(Timbre.Warm, pitch, held) with { Gain = 0.5f, Attack = 0.04f, Tremolo = new(5, 0.15f) };
        // The air copies the tone's length, attack and wobbles, so both swell together, but its
        // short decay leaves it mostly at the start of the note.
        var air = tone with { Timbre = Timbre.Noise, Pitch = new(pitch + Pitch.Octave), Gain = 0.06f, Focus = 3, Decay = 0.2f };
        return [tone, air];
    }

    private static Layer[] Sing(float pitch, float held) =>
        [Blown(Timbre.Voice, pitch, held) with { Gain = 0.55f, Speech = new("laaaa"), Vibrato = new(6, 0.25f) }];

    private static Layer[] Bass(float pitch, float held) =>
        [new(Timbre.Warm, new(pitch), held + 0.03f) { Gain = 0.7f, Attack = 0.008f, Decay = 0.6f, Release = 0.07f }];

    private static Layer[] Pad(float pitch, float held)
    {
        // The two tones lie 0.11 semitones apart, which at 440 Hz makes them beat about 2.8 times
        // a second.
        var tone = new Layer(Timbre.Warm, new(pitch - 0.05f), held + 0.4f) { Gain = 0.15f, Attack = 0.3f, Release = 0.5f };
        return [tone, tone with { Pitch = new(pitch + 0.06f), Gain = 0.08f }];
    }

    /// <summary>
    /// The fade starts 0.04 s before the held time ends and runs 0.02 s past it, so a note that
    /// follows at once overlaps this one a little.
    /// </summary>
    private static Layer Blown(Timbre timbre, float pitch, float held) =>
        new(timbre, new(pitch), held + 0.02f) { Attack = 0.025f, Release = 0.06f, Vibrato = new(5, 0.08f) };

    private static Layer[] Struck(
        float pitch, float seconds, (float Ratio, float Gain, float Decay)[] overtones, float release = 0.3f) =>
    [
        .. overtones.Select(overtone =>
        {
            // After five decay times the level is e^-5, under 1%. A musicbox overtone with a decay
            // of 0.03 s thus stops at 0.15 s, while its first overtone is cut at 1.4 s.
            var length = Math.Min(seconds, overtone.Decay * AudibleDecays);
            // A ratio becomes a distance in semitones: 2 adds 12 and 4 adds 24.
            return new Layer(Timbre.Sine, new(pitch + (Pitch.Octave * MathF.Log2(overtone.Ratio))), length)
            {
                Gain = overtone.Gain,
                Decay = overtone.Decay,
                Attack = 0.003f,
                Release = Math.Min(release, length / 2),
            };
        }),
    ];

    /// <summary>
    /// The length is five decays and the release is the last of them: a kick with a decay of 0.06 s
    /// lasts 0.3 s and fades from 0.24 s on.
    /// </summary>
    private static Layer Hit(Timbre timbre, float gain, float decay, params float[] hertz) =>
        new(timbre, new([.. hertz.Select(Pitch.FromHertz)]), decay * AudibleDecays)
        {
            Gain = gain,
            Decay = decay,
            Attack = 0.002f,
            Release = decay,
        };
}
