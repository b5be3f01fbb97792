/*
 * Turns the notes of one instrument into cues timed in seconds. The constructor reads the options
 * and builds the score that holds the notes; Cues repeats and places them, and asks Play for the
 * layers that each one sounds with. Cues is lazy, so layers are made only as its result is walked.
 */
namespace Tavi.Engine.Synthesis;

/// <summary>An instrument and its notes.</summary>
internal sealed class Track
{
    private readonly string instrument;
    private readonly Metre metre;
    private readonly float stepsPerBeat;
    private readonly float start;
    private readonly float gain;
    private readonly float transpose;
    private readonly float hold;
    private readonly bool fills;
    private readonly Dictionary<(float Pitch, float Seconds), Layer[]> played = [];

    public Track(string instrument, Options options, Metre metre, IReadOnlyDictionary<string, string> phrases)
    {
        this.instrument = instrument;
        stepsPerBeat = options.Number("steps", 0.125f, 16) ?? 2;
        // A given step length overrides the tempo: 0.25 seconds at 2 steps to the beat makes a
        // beat of 0.5 seconds.
        this.metre = options.Number("every", 0.01f, 10) is { } step ? metre with { BeatSeconds = step * stepsPerBeat } : metre;
        start = options.Number("at", 0, 600) ?? 0;
        gain = options.Number("gain", 0.001f, 10) ?? 1;
        transpose = options.Number("transpose", -48, 48) ?? 0;
        hold = options.Number("hold", 0.1f, 16) ?? 1;
        fills = options.Flag("fill");
        Score = new(stepsPerBeat * metre.BeatsPerBar, Instruments.Drums.ContainsKey(instrument), phrases);
    }

    public Score Score { get; }

    public double End => SecondsAt(Score.Steps);

    /// <summary>The notes as cues; those of a track that fills go round until the recipe's end.</summary>
    public IEnumerable<Cue> Cues(double recipeSeconds)
    {
        const double Tolerance = 0.001;
        // Rounded up, since the last round may be cut short: 10 seconds of a 4-second score take 3
        // rounds, and the filter below drops what starts too late. Without steps the division
        // would be by zero.
        var rounds = fills && Score.Steps > 0 ? (int)Math.Ceiling(recipeSeconds / (End - start)) : 1;
        return Enumerable.Range(0, rounds)
            .SelectMany(round => Score.Notes.Select(note => note with { Start = note.Start + (round * Score.Steps) }))
            .Where(note => SecondsAt(note.Start) < recipeSeconds - Tolerance)
            .SelectMany(note => Play(note).Select(layers => new Cue(layers, SecondsAt(note.Start), gain * note.Gain)));
    }

    private double SecondsAt(double step) => start + metre.SecondsAt(step / stepsPerBeat);

    private IEnumerable<Layer[]> Play(Note note)
    {
        // A drum gives one set of layers whatever the pitches and length; a chord gives one for
        // each pitch, and so several cues.
        if (Instruments.Drums.TryGetValue(instrument, out var drum))
        {
            return [drum];
        }

        // Rounded, so that equal notes are found equal and rendered once.
        var seconds = (float)Math.Round((SecondsAt(note.Start + note.Steps) - SecondsAt(note.Start)) * hold, 3);
        return note.Pitches.Select(pitch => Play(pitch + transpose, seconds));
    }

    /// <summary>
    /// Equal notes share one array, so changing it would change them all.
    /// </summary>
    private Layer[] Play(float pitch, float seconds) =>
        played.TryGetValue((pitch, seconds), out var layers)
            ? layers
            : played[(pitch, seconds)] = Instruments.Pitched[instrument](pitch, seconds);
}
