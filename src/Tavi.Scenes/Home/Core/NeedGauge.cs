namespace Tavi.Scenes.Home;

/// <summary>A room's button in the top row: a tile that is filled as far as its need is.</summary>
internal sealed class NeedGauge
{
    private const float Size = 0.76f;
    private const float Inside = Size - 2 * Ui.Stroke;
    private const float Radius = 0.24f;

    public NeedGauge(string name, string icon)
    {
        Cover = new SceneObject("Cover").At(0, Inside / 2).Scaled(1, 0).With(
            new Plate(Size, Inside) { Colour = Palette.Cream, Offset = new Vector2(0, -Inside / 2) });
        var tag = new SceneObject("Percentage").At(0, -0.55f).Off().With(
            new Plate(0.86f, 0.34f, 0.17f) { Colour = Palette.Cream, OutlineWidth = 0.04f }, Percentage);
        Button = Buttons.Custom(
            name,
            Collider.Box(Size, Size),
            Ui.Card(Size, Size, Palette.Cream, Radius, lip: 0.05f),
            new SceneObject("Fill").With(new Mask(Inside, Inside, Radius - Ui.Stroke), new SceneObject("Bar").With(Bar), Cover),
            new SceneObject("Rim").With(new Plate(Size, Size, Radius) { Colour = Colour.Clear, OutlineWidth = Ui.Stroke }),
            Ui.Picture(icon)).With(tag.Popping());
    }

    public SceneObject Button { get; }

    public Plate Bar { get; } = new(Size, Size);

    /// <summary>Hangs from the top of the tile; its height is the share that is empty.</summary>
    public SceneObject Cover { get; }

    public Label Percentage { get; } = new("", TextSize.Small, 0.78f, 0) { Colour = Palette.Ink };
}
