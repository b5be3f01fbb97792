/*
 * Holds the options of one line until the code that understands them asks by name. Text takes a
 * word out of the unread ones and notes its name, and Flag, Number and Pair build on it.
 * RejectUnread must come last: it reports a leftover word and lists the names asked for so far.
 */
using System.Globalization;

namespace Tavi.Engine.Synthesis;

/// <summary>The "name=value" words and the flags of one line. Any that nobody asks for is a fault.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> unread = [];
    private readonly List<string> known = [];

    public Options(IEnumerable<string> words)
    {
        foreach (var parts in words.Select(word => word.Split('=', 2)))
        {
            // Only the first equals sign splits a word, so a value may contain more of them. A
            // bare word such as 'loop' is kept with an empty value, which Flag takes as set and
            // ParseNumber refuses.
            if (!unread.TryAdd(parts[0], parts.ElementAtOrDefault(1) ?? ""))
            {
                throw new FormatException($"'{parts[0]}' is given twice");
            }
        }
    }

    /// <summary>
    /// Both bounds are allowed. NaN fails both comparisons, so it is rejected too.
    /// </summary>
    public static float InRange(string what, float value, float least, float most) =>
        value >= least && value <= most
            ? value
            : throw new FormatException($"{what} must be from {least} to {most}, not {value}");

    /// <summary>
    /// The invariant culture keeps the decimal sign a point on every machine, which also leaves the
    /// comma free to separate the numbers of a pair.
    /// </summary>
    public static float ParseNumber(string what, string text, float least, float most) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? InRange(what, value, least, most)
            : throw new FormatException($"{what} must be a number, not '{text}'");

    public string? Text(string name)
    {
        // The name is noted even when the option is missing, so that the message in RejectUnread
        // can offer it. Asking a second time gives null, as the first time removed the word.
        known.Add(name);
        return unread.Remove(name, out var text) ? text : null;
    }

    public bool Flag(string name) => Text(name) switch
    {
        null => false,
        "" => true,
        _ => throw new FormatException($"{name} takes no value"),
    };

    public float? Number(string name, float least, float most) =>
        Text(name) is { } text ? ParseNumber(name, text, least, most) : null;

    /// <summary>Two numbers with a comma between them; zeros when the option is missing.</summary>
    public (float First, float Second) Pair(string name, float mostFirst, float mostSecond) => Text(name)?.Split(',') switch
    {
        null => default,
        [var first, var second] => (ParseNumber(name, first, 0.01f, mostFirst), ParseNumber(name, second, 0, mostSecond)),
        _ => throw new FormatException($"{name} takes two numbers with a comma between them"),
    };

    public void RejectUnread()
    {
        if (unread.Count > 0)
        {
            throw new FormatException($"'{unread.Keys.First()}' is not an option here; there are: {string.Join(", ", known)}");
        }
    }
}
