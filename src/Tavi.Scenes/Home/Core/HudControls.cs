using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Home;

/// <summary>The HUD's top row, side buttons and room arrows, as the home and the tutorial have them.</summary>
internal sealed class HudControls
{
    /// <summary>Where the top row ends.</summary>
    public const float RowBottom = 3.88f;

    private const float RowY = 4.46f;
    private const float RowEnd = 2.24f;
    private const float GaugeSpacing = 0.85f;
    private const float FirstSideY = 3.3f;
    private const float SideSpacing = 0.84f;
    private const float SideSize = 0.68f;

    /// <summary>The top row's background is drawn for the widest screen of each aspect class.</summary>
    private static readonly float[] RowWidths = [5.85f, 6.22f, 6.63f, 7.1f, 7.52f];

    public HudControls()
    {
        Level = LevelStar();
        Purse = Buttons.Custom(
            "Coins",
            Collider.Box(1, 0.95f),
            Ui.Picture("kit/coin").At(0, 0.17f),
            Ui.Picture("hud/more").At(0.22f, 0.05f),
            new SceneObject("Total").At(0, -0.28f).With(CoinLabel));
        Root.With(Settings, Photo, DressUp, Decorate, FreeCoins, Previous, Next, new SceneObject("Top row").Ordered(5)
            .With(Backgrounds)
            .With(new ZaPozadinaTitle { niz_pozadina_title = [.. Backgrounds] })
            .With(Place(Level, -RowEnd), Place(Purse, RowEnd))
            .With(Gauges.Select((gauge, need) => Place(gauge.Button, (need - 1.5f) * GaugeSpacing))));
    }

    public SceneObject Root { get; } = new SceneObject("HUD").At(0, 0, Depth.Hud);

    /// <summary>By room number.</summary>
    public IReadOnlyList<NeedGauge> Gauges { get; } =
        [new("Fun", "hud/ball"), new("Food", "hud/apple"), new("Hygiene", "hud/drop"), new("Sleep", "hud/moon")];

    /// <summary>By aspect class; only the screen's own is on.</summary>
    public IReadOnlyList<SceneObject> Backgrounds { get; } = [.. RowWidths.Select(Background)];

    public SceneObject Level { get; }

    public Label LevelLabel { get; } = new("1", 0.3f, 0.56f, 0) { Outline = Palette.Ink };

    /// <summary>Its height is the share of the star that is still empty.</summary>
    public SceneObject LevelCover { get; } = new("Cover");

    public SceneObject Purse { get; }

    public Label CoinLabel { get; } = new($"{Wallet.Coins}", TextSize.Body, 1.02f, 0) { Colour = Palette.Ink };

    public SceneObject Settings { get; } = SideButton("Settings", "icons/gear", Palette.Plum, -1, 0);

    public SceneObject Photo { get; } = SideButton("Photo", "icons/camera", Palette.Sky, -1, 1);

    public SceneObject DressUp { get; } = SideButton("Dress up", "icons/shirt", Palette.Coral, 1, 0);

    public SceneObject Decorate { get; } = SideButton("Decorate", "icons/roller", Palette.Mint, 1, 1);

    public SceneObject FreeCoins { get; } = SideButton("Free coins", "hud/gift", Palette.Leaf, 1, 2);

    public SceneObject Previous { get; } = Arrow("Previous room", "icons/left", -1);

    public SceneObject Next { get; } = Arrow("Next room", "icons/right", 1);

    /// <summary>A button in the column at the left (-1) or right (1) edge, in a row counted from the top.</summary>
    public static SceneObject SideButton(string name, string icon, Colour colour, int side, int row) =>
        Buttons.Round(name, icon, colour, SideSize).At(side * (SceneFrame.HalfWidth - 0.46f), FirstSideY - row * SideSpacing);

    private static SceneObject Arrow(string name, string icon, int side) =>
        Buttons.Round(name, icon, Palette.Sun, 0.62f).At(side * (SceneFrame.HalfWidth - 0.4f), 0);

    /// <summary>The layout moves a button about its place, so the place is an object of its own.</summary>
    private static SceneObject Place(SceneObject button, float x) => new SceneObject("Place").At(x, RowY).With(button);

    private static SceneObject Background(float width)
    {
        const float height = 2;
        return Ui.Card(width + 2 * Ui.Stroke, height, Palette.Paper, radius: 0.4f, lip: 0.03f).At(0, RowBottom + height / 2).Named("Background");
    }

    private SceneObject LevelStar() => Buttons.Custom(
        "Level",
        Collider.Circle(0.48f),
        Ui.Picture("hud/level/full"),
        new SceneObject("Empty").With(new Mask(1, 1), new TopShare(LevelCover, top: 0.46f, height: 0.85f), Ui.Picture("hud/level/empty")),
        LevelCover,
        Ui.Picture("hud/level/rim"),
        new SceneObject("Number").At(0, -0.02f).With(LevelLabel, new PopOnChange(LevelLabel)));
}
