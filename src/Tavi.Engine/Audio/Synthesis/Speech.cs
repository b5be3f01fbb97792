/*
 * Describes spoken letters as five contours that run over the length of a layer: three resonances,
 * voicing and breath. Oscillator weighs the harmonics of a voice with Response and Voicing, and
 * Noise places and scales the breath with BreathHertz and Breath. Progress is the time divided by
 * the layer's length, so the same letters stretch over a long note.
 */
namespace Tavi.Engine.Synthesis;

/// <summary>A small mouth gliding through letters: its three resonances, and how much voice and breath pass it.</summary>
internal sealed class Speech
{
    private static readonly Dictionary<char, Shape> Letters = new()
    {
        ['a'] = new(1000, 1550, 3300),
        ['e'] = new(680, 2350, 3300),
        ['i'] = new(400, 3000, 3700),
        ['o'] = new(620, 1050, 3200),
        ['u'] = new(410, 880, 3100),
        ['y'] = new(650, 1550, 3200),
        ['w'] = new(350, 700, 3000, Voicing: 0.5f),
        ['l'] = new(400, 1450, 3400, Voicing: 0.5f),
        ['r'] = new(450, 1300, 1900, Voicing: 0.65f),
        ['m'] = new(280, 1100, 2500, Voicing: 0.45f),
        ['n'] = new(300, 1750, 2900, Voicing: 0.45f),
        ['b'] = new(250, 900, 2600, Voicing: 0.05f),
        ['d'] = new(280, 2100, 3300, Voicing: 0.05f, Breath: 0.1f),
        ['h'] = new(750, 1900, 3300, Voicing: 0, Breath: 0.3f),
    };

    private readonly Contour first;
    private readonly Contour second;
    private readonly Contour third;

    public Speech(string letters)
    {
        // Only the small letters of the table are known, and at least one is needed to give each
        // contour a point.
        if (letters.Length == 0 || !letters.All(Letters.ContainsKey))
        {
            throw new FormatException($"cannot say '{letters}': the letters are {string.Join(' ', Letters.Keys)}");
        }

        Contour Through(Func<Shape, float> part) => new([.. letters.Select(letter => part(Letters[letter]))]);
        first = Through(shape => shape.First);
        second = Through(shape => shape.Second);
        third = Through(shape => shape.Third);
        Voicing = Through(shape => shape.Voicing);
        Breath = Through(shape => shape.Breath);
    }

    /// <summary>
    /// Static members are set up in the order they are written, and this constructor reads Letters,
    /// so Letters must stay above it.
    /// </summary>
    public static Speech Ah { get; } = new("a");

    public Contour Voicing { get; }

    public Contour Breath { get; }

    public float BreathHertz(float progress) => second.At(progress);

    /// <summary>How strongly the mouth passes a frequency. The resonances are wide, or a high voice would miss them.</summary>
    public float Response(float hertz, float progress) =>
        Resonance(hertz, first.At(progress), 220)
        * Resonance(hertz, second.At(progress), 300)
        * Resonance(hertz, third.At(progress), 450);

    /// <summary>
    /// This is 1 at 0 Hz, reaches centre / width at the centre, and falls away above it. For the
    /// first resonance of 'a' that is 1000 / 220, about 4.5, and an octave higher about 0.33.
    /// </summary>
    private static float Resonance(float hertz, float centre, float width) =>
        centre * centre / float.Hypot((centre * centre) - (hertz * hertz), width * hertz);

    private readonly record struct Shape(float First, float Second, float Third, float Voicing = 1, float Breath = 0);
}
