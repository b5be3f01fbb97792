using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>A toy piano of one octave that slides up over the foot of the screen. It starts switched off.</summary>
internal sealed class Piano
{
    private const float KeyWidth = 0.66f;
    private const float KeyTop = 1.84f;
    private const float Height = 2.35f;
    private const float SlideTime = 0.3f;

    /// <summary>Each key's place from C to C, counted in white keys. The black ones lie between.</summary>
    private static readonly float[] Places = [0, 0.5f, 1, 1.5f, 2, 3, 3.5f, 4, 4.5f, 5, 5.5f, 6, 7];

    private static readonly Colour Ebony = Colour.Hex(0x66528A);

    private static readonly Colour[] Rainbow =
        [Palette.Coral, Colour.Hex(0xFFA24D), Palette.Sun, Palette.Leaf, Palette.Mint, Palette.Sky, Palette.Plum, Colour.Hex(0xFF9EC4)];

    /// <param name="hides">What makes way while the piano is open.</param>
    public Piano(params IReadOnlyList<SceneObject> hides)
    {
        SceneObject[] keys = [.. Places.Select(Key)];
        var body = Ui.Picture("pastimes/piano").With(Collider.Box(5.8f, Height).Shifted(0, Height / 2)).With(keys).With(Close);
        body.Entering(new Clip("Slide in", SlideTime).Y(body, (0, -Height), (SlideTime, 0, Ease.Out)));
        Logic = new SviranjeSoba
        {
            HolderPiano = new SceneObject("HolderPiano").At(0, -Camera.StandardHeight / 2).With(body),
            NoteNeaktivne = [.. keys.Select(key => key[0])],
            NoteAktivne = [.. keys.Select(key => key[1])],
            Note = [.. keys.Select(key => key.Get<SoundSource>())],
            ostatak_bottom_interfejsa = hides,
        };
        Root = new SceneObject("Piano").Off().With(Logic.HolderPiano, new SceneObject(nameof(SviranjeSoba)).With(Logic));
    }

    public SceneObject Root { get; }

    public SviranjeSoba Logic { get; }

    public SceneObject Close { get; } = Buttons.Close(SviranjeSoba.CloseButton).At(2.35f, Height);

    /// <summary>Child 0 is the key at rest and child 1 the key pressed.</summary>
    private static SceneObject Key(float place, int index)
    {
        var black = !float.IsInteger(place);
        var colour = Rainbow[(int)place];
        var picture = black ? "pastimes/black-key" : "pastimes/white-key";
        var size = black ? new Vector2(0.44f, 0.98f) : new Vector2(KeyWidth, 1.8f);
        return new SceneObject($"{SviranjeSoba.KeyPrefix}{index + 1}").At((place - 3.5f) * KeyWidth, KeyTop).Ordered(black ? 1 : 0).With(
            Collider.Box(size.X, size.Y).Shifted(0, -size.Y / 2),
            new SoundSource($"piano/{index + 1}"),
            Ui.Parts(picture, black ? Ebony : Colour.White, colour),
            Ui.Parts(picture, colour, Colour.White).Scaled(1, 1.03f).Off().As(out var pressed),
            RisingNote(pressed, colour));
    }

    /// <summary>A note floats up from the key whenever it goes down, and lives on when the key is let go.</summary>
    private static SceneObject RisingNote(SceneObject pressed, Colour colour)
    {
        var note = new Particles("pet-props/note", "pet-props/notes")
        {
            PlayOnEnable = false,
            Burst = 1,
            Life = (0.6f, 0.8f),
            Size = (0.7f, 0.8f),
            Speed = (1.5f, 1.9f),
            Direction = (75, 105),
            Spin = 30,
            Colour = colour,
        };
        pressed.Entering(new Clip("Strike", 0.1f).Event(0, note.Play));
        return new SceneObject("Note").At(0, 0.5f).With(note);
    }
}
