/*
 * Collects the lines of one recipe and joins them at the end. The constructor takes the options of
 * the heading, Read sorts each line into a phrase, a track or a layer, and Finish makes the
 * Recipe. The field readMore links the lines: it remembers who takes the notes of a following line
 * that starts with a bar. Tracks look phrases up as their notes are read, so a phrase has to come
 * before the track that uses it.
 */
namespace Tavi.Engine.Synthesis;

/// <summary>A recipe while its lines are being read.</summary>
internal sealed class RecipeDraft
{
    private readonly Recipe heading;
    private readonly Metre metre;
    private readonly float? length;
    private readonly List<Cue> layers = [];
    private readonly List<Track> tracks = [];
    private readonly Dictionary<string, string> phrases = [];

    /// <summary>Takes the notes of a line that starts with a bar line.</summary>
    private Action<string>? readMore;

    public RecipeDraft(string name, bool isMusic, Options options)
    {
        heading = new(name, isMusic)
        {
            Volume = options.Number("volume", 0.05f, 2) ?? 1,
            Room = options.Number("room", 0, 1) ?? (isMusic ? 0.3f : 0),
            Echo = options.Pair("echo", 2, 0.8f),
            Loops = options.Flag("loop"),
        };
        length = options.Number("length", 0.01f, 600);
        // At a tempo of 120 a beat lasts 0.5 s.
        metre = new(
            60.0 / (options.Number("tempo", 20, 600) ?? 120),
            options.Number("beats", 1, 16) ?? 4,
            options.Number("swing", 0, 0.5f) ?? 0);
        options.RejectUnread();
    }

    public void Read(string line)
    {
        if (line.StartsWith('|'))
        {
            (readMore ?? throw new FormatException("there is no track or phrase for these notes to continue"))(line);
            return;
        }

        var parts = line.Split(':', 2);
        var words = parts[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The switch does the adding as well as the choosing. A layer line has no colon and yields
        // null, which sends it to LayerLine below and leaves a later bar line with nothing to
        // continue.
        readMore = (words, parts.Length) switch
        {
            (["phrase", var name], 2) => AddPhrase(name),
            ([var kind, .. var rest], 2) when Instruments.Names.Contains(kind) => AddTrack(kind, new(rest)),
            ([var kind, ..], 1) when LayerLine.Timbres.ContainsKey(kind) => null,
            _ => throw new FormatException(
                $"cannot read '{parts[0]}': expected a layer ({string.Join(", ", LayerLine.Timbres.Keys)}), or else a colon "
                + $"after 'phrase NAME' or an instrument ({string.Join(", ", Instruments.Names)})"),
        };

        if (readMore is null)
        {
            layers.AddRange(LayerLine.Read(words));
        }
        else
        {
            readMore(parts[1]);
        }
    }

    public Recipe Finish()
    {
        // Without a given length, the latest end of a layer or track counts, or 0 if there are
        // none. Track cues are made only now, because they need this length.
        var seconds = length ?? layers.Select(cue => cue.End).Concat(tracks.Select(track => track.End)).DefaultIfEmpty().Max();
        Cue[] cues = [.. layers, .. tracks.SelectMany(track => track.Cues(seconds))];
        return cues.Length > 0
            ? heading with { Cues = cues, Seconds = seconds }
            : throw new FormatException($"'{heading.Name}' has nothing to play");
    }

    /// <summary>
    /// The text is only gathered here; faults in its notes show up when a track plays it. The space
    /// keeps words of two lines apart.
    /// </summary>
    private Action<string> AddPhrase(string name) => phrases.TryAdd(name, "")
        ? notes => phrases[name] += " " + notes
        : throw new FormatException($"there is already a phrase '{name}'");

    private Action<string> AddTrack(string instrument, Options options)
    {
        var track = new Track(instrument, options, metre, phrases);
        options.RejectUnread();
        tracks.Add(track);
        // Later lines go to the same score, so they carry on where this one stops.
        return track.Score.Read;
    }
}
