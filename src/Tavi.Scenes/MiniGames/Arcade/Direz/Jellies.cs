using Tavi.Gameplay.MiniGames.Direz;

namespace Tavi.Scenes.MiniGames.Direz;

/// <summary>The pool of jellies, and how each kind looks.</summary>
internal static class Jellies
{
    /// <summary>
    /// A letter a jelly, wave by wave: slow, fast, coin, zigzag left and right, zigzag with coins, swerving, accelerating,
    /// helmeted, and the baby that must be let through.
    /// </summary>
    private const string Roster =
        "ooooo$ooooooooo" + "lzrlrbflrf" + "ffoafb$faoh$fah" + "wwhlzbrawh" + "fhafbflaf$fhrfb$fwaf" + "$h$fabflwf$hrf";

    private const float Radius = 0.5f;

    /// <summary>The body with what it wears on top.</summary>
    private const float Height = 1.3f;

    private const float HeadRoom = 0.1f;
    private const float SplatSeconds = 0.9f;

    public static IEnumerable<SceneObject> Pool() => Roster.Select(Build);

    /// <summary>A wobbling body and what it wears.</summary>
    public static SceneObject[] Look(char kind)
    {
        var (_, face, wear, colour) = KindOf(kind);
        var body = new SceneObject("Body").With(Ui.Picture(kind == 'b' ? "jellies/swaddle" : "jellies/body", colour))
            .With(Ui.Picture($"jellies/{face}"));
        body.Repeating(new Clip("Wobble", 0.5f).Squash(body, (0, 0.93f), (0.25f, 1.08f), (0.5f, 0.93f)));
        return [body, Ui.Picture($"jellies/{wear}").Bobbing(-0.035f, 0.5f)];
    }

    private static (string Prefix, string Face, string Wear, Colour Colour) KindOf(char kind) => kind switch
    {
        'o' => (JellyNames.Ordinary, "grin", "cherry", Colour.Hex(0x9BDD6C)),
        'f' => (JellyNames.Ordinary, "one-eye", "horns", Colour.Hex(0xFF9CC6)),
        '$' => (JellyNames.Ordinary, "grin", "crown", Palette.Sun),
        'z' => (JellyNames.Zigzag, "dizzy", "crown", Palette.Sun),
        'l' or 'r' => (JellyNames.Zigzag, "dizzy", "feelers", Colour.Hex(0xC3A2FF)),
        'w' => (JellyNames.Zigzag, "one-eye", "feelers", Colour.Hex(0xFFA63C)),
        'a' => (JellyNames.Accelerating, "goggles", "horns", Palette.Coral),
        'h' => (JellyNames.DoubleStrong, "grin", "helmet", Palette.Sky),
        _ => (JellyNames.LetThrough, "asleep", "nightcap", Colour.White),
    };

    // A baby lies under the others, so that where it overlaps one the other takes the tap.
    private static SceneObject Build(char kind, int index) => new SceneObject($"{KindOf(kind).Prefix}{index}").Off()
        .Ordered(kind == 'b' ? -1 : 0).With(Look(kind)).With(
        Shape(kind),
        new Body { IsKinematic = true },
        new kretanjeZombija
        {
            Splat = new Template(() => kind == 'b' ? WokenBaby() : Splat(KindOf(kind).Colour, kind is '$' or 'z')),
            cikCakLeviodZida = kind is 'l' or 'z',
            cikCakDesniodZida = kind == 'r',
            UbrazavaOdPola = kind == 'a',
            MenjajuPravac = kind == 'w',
            DuploJaci = kind == 'h',
            Propusti = kind == 'b',
            ObicniBrzi = kind == 'f',
            Novcic = kind is '$' or 'z',
        });

    /// <summary>The picture's own outline: a jelly with what it wears, and a baby without its nightcap.</summary>
    private static Collider Shape(char kind) =>
        (kind == 'b' ? Collider.Circle(Radius, Contact.Trigger) : Collider.Capsule(2 * Radius, Height, Contact.Trigger).Shifted(0, HeadRoom))
        .Tappable();

    private static SceneObject Splat(Colour colour, bool starry)
    {
        var puddle = Ui.Picture("jellies/splat", colour);
        return Fleeting(puddle).With(new Particles(starry ? "fx/star" : "fx/dot", "fx/sparkle")
        {
            Burst = 12,
            Life = (0.35f, 0.7f),
            Speed = (1.5f, 4),
            Gravity = 6,
            Colours = [colour, Colour.White],
        });
    }

    private static SceneObject WokenBaby() => Fleeting(Ui.Picture("jellies/swaddle").With(Ui.Picture("jellies/awake").Swaying(6, 0.2f)));

    private static SceneObject Fleeting(SceneObject picture)
    {
        var effect = new SceneObject("Effect").With(picture);
        var clip = new Clip("Splat", SplatSeconds)
            .Scale(picture, (0, 0.6f), (0.16f, 1.15f, Ease.Back))
            .Opacity(picture, (0.45f, 1), (SplatSeconds, 0))
            .Event(SplatSeconds, effect.Destroy);
        return effect.Ordered(1).With(new ClipPlayer(clip) { PlayOnEnable = true });
    }
}
