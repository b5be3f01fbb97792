namespace Tavi.Kit;

/// <summary>Pictures, labels and surfaces in the game's look, sized for a screen that is ten units high.</summary>
public static class Ui
{
    public const float Stroke = 0.05f;

    /// <summary>How far the dark lip shows under a raised thing.</summary>
    public const float Lip = 0.07f;

    /// <summary>Wide enough to cover the screen in every shape, turned or not.</summary>
    public const float Everywhere = 40;

    private const float BoardHeight = 0.72f;

    /// <summary>An object that shows a picture and is named after it.</summary>
    public static SceneObject Picture(string path, Colour? tint = null) =>
        new SceneObject(Art.Get(path).Name).With(new Sprite(path) { Colour = tint ?? Colour.White });

    /// <summary>One part of a drawing, on an object that stands at the part's pivot so that it turns about it.</summary>
    public static SceneObject Part(Drawing part, Colour? tint = null) =>
        new SceneObject(part.Name).At(part.Pivot).With(new Sprite(part) { Offset = -part.Pivot, Colour = tint ?? Colour.White });

    /// <summary>A drawing with one child for each of its parts, tinted by a colourway.</summary>
    public static SceneObject Parts(string path, params IReadOnlyList<Colour> colourway) =>
        new SceneObject(Art.Get(path).Name).With(Art.Get(path).Parts.Select(part => Part(part, TintOf(part, colourway))));

    public static Colour TintOf(Drawing part, IReadOnlyList<Colour> colourway) =>
        part.TintIndex is { } index && index < colourway.Count ? colourway[index] : Colour.White;

    /// <summary>Ink letters, for light surfaces. The object's <see cref="Label"/> holds the text.</summary>
    public static SceneObject Text(string text, float size, float width, float height = 0, Alignment alignment = Alignment.Centre) =>
        new SceneObject("Text").With(new Label(text, size, width, height) { Colour = Palette.Ink, Alignment = alignment });

    /// <summary>A box with no height holds one line.</summary>
    public static SceneObject Text(Word word, float size, float width, float height = 0, Alignment alignment = Alignment.Centre) =>
        Text("", size, width, height, alignment).With(new Caption(word));

    /// <summary>White letters with an ink rim, for coloured surfaces and pictures.</summary>
    public static SceneObject Heading(string text, float size, float width, float height = 0, Alignment alignment = Alignment.Centre) =>
        new SceneObject("Text").With(new Label(text, size, width, height) { Outline = Palette.Ink, Alignment = alignment });

    public static SceneObject Heading(Word word, float size, float width, float height = 0, Alignment alignment = Alignment.Centre) =>
        Heading("", size, width, height, alignment).With(new Caption(word));

    /// <summary>A flat rounded patch with no outline, such as a row on a panel.</summary>
    public static SceneObject Patch(float width, float height, Colour colour, float radius = 0.2f) =>
        new SceneObject("Patch").With(new Plate(width, height, radius) { Colour = colour });

    /// <summary>An outlined surface on a dark lip. Its first plate is the lip and its second the face.</summary>
    public static SceneObject Card(float width, float height, Colour colour, float radius = 0.22f, float lip = Lip) =>
        new SceneObject("Card").With(
            new Plate(width, height, radius) { Colour = Palette.Ink, Offset = new Vector2(0, -lip) },
            new Plate(width, height, radius) { Colour = colour, OutlineWidth = Stroke });

    /// <summary>A card with a shine along its top, for buttons and boards.</summary>
    public static SceneObject Glossy(float width, float height, Colour colour, float radius = 0.3f) =>
        Card(width, height, colour, radius).With(
            new Plate(width - 0.3f, 0.14f, 0.07f) { Colour = Colour.White.WithAlpha(0.35f), Offset = new Vector2(0, height / 2 - 0.17f) });

    public static SceneObject Panel(float width, float height) =>
        Card(width, height, Palette.Cream, radius: 0.45f, lip: 0.11f).Named("Panel");

    /// <summary>A wooden board; its child 0 is the caption.</summary>
    public static SceneObject Board(Word title, float width = 3) =>
        Glossy(width, BoardHeight, Palette.Wood, radius: 0.2f).Named("Board").With(Heading(title, TextSize.Title, width - 0.3f));

    /// <summary>Dims all that is behind it and takes every tap.</summary>
    public static SceneObject Dim(float opacity = 0.55f) => Backdrop(Palette.Ink.WithAlpha(opacity)).Named("Dim");

    /// <summary>Covers the screen in one colour and takes every tap.</summary>
    public static SceneObject Backdrop(Colour colour) =>
        new SceneObject("Backdrop").With(new Plate(Everywhere, Everywhere) { Colour = colour }, Collider.Box(Everywhere, Everywhere));

    /// <summary>A titled panel that pops up over a dimmed screen. It starts switched off; the content lies about its middle.</summary>
    public static SceneObject Dialog(string name, Word title, float width, float height, params IEnumerable<ISceneNode> content) =>
        new SceneObject(name).InLayer(Layer.Dijalozi).Off().With(
            Dim(),
            Panel(width, height).Popping().With(Board(title, Math.Min(width - 1.2f, 3.4f)).At(0, height / 2)).With(content));
}
