/*
 * Converts between note names, frequencies and semitone numbers. ToHertz and FromHertz undo each
 * other, with 69 standing for 440 Hz and each 12 semitones doubling the frequency. Parse accepts
 * either form of text, while Score calls ParseNote directly, so tracks take note names only.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavi.Engine.Synthesis;

/// <summary>Pitches are counted in semitones, with middle C at 60, so that a glide sounds even.</summary>
internal static partial class Pitch
{
    public const float Octave = 12;

    private const float ConcertA = 69;
    private const float ConcertHertz = 440;
    private const float LowestHertz = 20;
    private const float HighestHertz = 12000;
    private const string Keyboard = "C.D.EF.G.A.B";

    public static float ToHertz(float pitch) => ConcertHertz * MathF.Pow(2, (pitch - ConcertA) / Octave);

    public static float FromHertz(float hertz) => ConcertA + (Octave * MathF.Log2(hertz / ConcertHertz));

    /// <summary>Reads a note name or a frequency.</summary>
    public static float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var hertz)
            ? FromHertz(Options.InRange("a frequency", hertz, LowestHertz, HighestHertz))
            : ParseNote(text);

    public static float ParseNote(string text)
    {
        if (!NoteName().IsMatch(text))
        {
            throw new FormatException($"'{text}' is not a note such as C4, F#5 or Bb3");
        }

        // The pattern has made sure of at least two characters, and in a plain name such as C4 the
        // second is the digit.
        var accidental = text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The place in Keyboard is the distance from C: F#5 gives (5 + 1) * 12 + 5 + 1 = 78, and
        // Bb3 gives 48 + 11 - 1 = 58.
        return ((text[^1] - '0' + 1) * Octave) + Keyboard.IndexOf(text[0]) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
