/*
 * Turns the text of a track into notes timed in steps. Read writes out the repeats, cuts the text
 * into tokens and passes them to ReadPhrase, ReadStep or CheckBarLine. Steps is the position in
 * the track, moved on by ReadStep alone. It and isSounding outlast a call, so a new line carries
 * on from the last, and may even start by holding its note.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavi.Engine.Synthesis;

/// <summary>The notes of one track, read line by line.</summary>
internal sealed partial class Score(double stepsPerBar, bool isDrum, IReadOnlyDictionary<string, string> phrases)
{
    private const float Accent = 1.4f;
    private const float Soft = 0.5f;
    private const double Tolerance = 1e-4;
    private const int DeepestNesting = 8;

    private readonly List<Note> notes = [];
    private bool isSounding;

    public IReadOnlyList<Note> Notes => notes;

    public double Steps { get; private set; }

    public void Read(string text) => Read(text, transpose: 0, depth: 0);

    private static string WriteOutRepeats(string text)
    {
        // The pattern matches only brackets with none inside, so the innermost go first: ((C4
        // D4)x2 E4)x2 needs two rounds. Each round removes brackets, so the loop ends. A count of
        // 0 leaves nothing.
        while (Repeat().IsMatch(text))
        {
            text = Repeat().Replace(
                text, repeat => string.Concat(Enumerable.Repeat($" {repeat.Groups[1]} ", Number(repeat.Groups[2]))));
        }

        return text;
    }

    private static int Number(Group group) => group.Success ? int.Parse(group.Value, CultureInfo.InvariantCulture) : 0;

    [GeneratedRegex(@"\(([^()]*)\)x([0-9]{1,2})\b")]
    private static partial Regex Repeat();

    /// <summary>
    /// A hyphen before a small letter belongs to the phrase name, and a sign before a digit starts
    /// the shift: $riff-a-5 is the phrase riff-a, five semitones down.
    /// </summary>
    [GeneratedRegex(@"\[(?<split>[^\[\]]*)\]|\$(?<phrase>\w+(?:-[a-z]\w*)*)(?<shift>[+-][0-9]{1,2})?|\||[^\s|]+")]
    private static partial Regex Token();

    private void Read(string text, int transpose, int depth)
    {
        foreach (Match token in Token().Matches(WriteOutRepeats(text)))
        {
            if (token.Groups["phrase"] is { Success: true } phrase)
            {
                ReadPhrase(phrase.Value, transpose + Number(token.Groups["shift"]), depth);
            }
            else if (token.Groups["split"] is { Success: true } split)
            {
                var words = split.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // The words share one step, so [C4 D4 E4] gives each a third.
                Array.ForEach(words, word => ReadStep(word, 1.0 / words.Length, transpose));
            }
            else if (token.Value == "|")
            {
                CheckBarLine();
            }
            else
            {
                ReadStep(token.Value, 1, transpose);
            }
        }
    }

    private void ReadPhrase(string name, int transpose, int depth)
    {
        // The depth stops a phrase that leads back to itself. Up to eight levels are allowed, and
        // their shifts add up on the way down.
        if (depth == DeepestNesting)
        {
            throw new FormatException($"the phrase '{name}' contains itself");
        }

        Read(phrases.GetValueOrDefault(name) ?? throw new FormatException($"there is no phrase '{name}'"), transpose, depth + 1);
    }

    private void ReadStep(string word, double steps, int transpose)
    {
        if (word == ".")
        {
            isSounding = false;
        }
        else if (word != "-")
        {
            var gain = word[^1] switch { '!' => Accent, '?' => Soft, _ => 1 };
            notes.Add(new(Steps, steps, ReadPitches(word.TrimEnd('!', '?'), transpose), gain));
            isSounding = true;
        }
        else if (isSounding)
        {
            // A dash lengthens the last note, but after a rest, or at the very start, it only
            // passes time. So 'C4 - . -' gives one note of 2 steps and moves Steps on by 4.
            notes[^1] = notes[^1] with { Steps = notes[^1].Steps + steps };
        }

        Steps += steps;
    }

    private float[] ReadPitches(string word, int transpose)
    {
        if (isDrum)
        {
            // A drum hit has no pitch, so the shift of a phrase does not affect it.
            return word == "x" ? [] : throw new FormatException($"a drum is hit with x, not '{word}'");
        }

        return [.. word.Split('+').Select(name => Pitch.ParseNote(name) + transpose)];
    }

    private void CheckBarLine()
    {
        // Thirds of a step may not add up exactly, so a position just short of the bar still
        // counts as reaching it. With 16 steps to a bar, 15.99999 passes, while 14 is reported as
        // 14 steps into bar 1.
        var bar = (int)((Steps + Tolerance) / stepsPerBar);
        var over = Steps - (bar * stepsPerBar);
        if (over > Tolerance)
        {
            throw new FormatException($"a bar line falls {over:0.##} steps into bar {bar + 1}, which should have {stepsPerBar}");
        }
    }
}
