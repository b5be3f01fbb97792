namespace Tavi.Host;

/// <summary>A passing label at the top of the screen. It takes no taps, and a new one replaces the last.</summary>
internal static class Toast
{
    private const string Name = "Toast";
    private const float Seconds = 3.5f;
    private const float Width = 5;
    private const float Height = 0.95f;
    private const float PictureSide = 0.62f;

    /// <summary>The game's icons are drawn in white to sit on a button, so a toast gives them a flat disc to sit on.</summary>
    private const string IconFamily = "icons/";

    public static void Show(string text, string picture = "icons/info")
    {
        var overlay = World.Current.Overlay;
        overlay.Find(Name)?.Destroy();

        var toast = Ui.Card(Width, Height, Palette.Cream, radius: 0.35f).Named(Name).InLayer(Layer.Loading).With(
            Picture(picture).At(0.55f - Width / 2, 0),
            Ui.Text(text, TextSize.Small + 0.02f, Width - 1.25f, Height - 0.14f).At(0.4f, 0));
        var passing = new Clip("Pass", Seconds)
            .Y(toast, (0, 5.6f), (0.35f, 4.4f, Ease.Back))
            .Opacity(toast, (Seconds - 0.4f, 1), (Seconds, 0));
        overlay.Add(toast.Entering(passing)).Destroy(Seconds);
    }

    private static SceneObject Picture(string picture) => picture.StartsWith(IconFamily, StringComparison.Ordinal)
        ? new SceneObject("Badge").With(new Plate(PictureSide, PictureSide, PictureSide / 2) { Colour = Palette.Sky, OutlineWidth = Ui.Stroke })
            .With(Ui.Picture(picture).Scaled(PictureSide / Buttons.RoundSize))
        : Vignette.Fitted(Art.Get(picture), PictureSide);
}
