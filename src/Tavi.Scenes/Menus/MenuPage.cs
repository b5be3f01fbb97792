using Tavi.Gameplay.Home;
using Tavi.Gameplay.Menus;
using Tavi.Scenes.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Menus;

/// <summary>What the full screens share: wallpaper under the HUD's top row, a title board, an exit, and perhaps a list.</summary>
internal sealed class MenuPage
{
    /// <summary>Where the content begins, below the title.</summary>
    public const float Top = 2.8f;

    /// <summary>The width of a row.</summary>
    public const float Width = 5.1f;

    /// <summary>How much of a list is seen at once.</summary>
    public const float WindowHeight = Top - Bottom;

    private const float Bottom = -Camera.StandardHeight / 2;
    private const float TitleY = 3.33f;
    private const float WallpaperTile = 2.4f;

    /// <summary>Tiles a second that the wallpaper drifts by: slow enough to go unnoticed behind a list.</summary>
    private static readonly Vector2 WallpaperDrift = new(0.04f, 0.02f);

    /// <summary>How far the exit and back buttons stand in from the screen's sides.</summary>
    private const float CornerInset = 0.52f;

    // Over the HUD's side buttons, and under its top row.
    private const int PageOrder = 1;
    private const int BoardOrder = 3;

    private readonly HomeParts home;
    private readonly Colour colour;

    public MenuPage(HomeParts home, string name, Word title, Colour colour)
    {
        (this.home, this.colour) = (home, colour);
        Title = HangingBoard.Build(title, width: 3.4f).At(0, TitleY);
        var board = Title[0].Get<TitleBoard>();
        (board.Ime_Default_Layera, board.defaultni_sorting_order) = (nameof(Layer.Interfejs), BoardOrder);
        Root = new SceneObject(name).InLayer(Layer.Interfejs, PageOrder).With(Wallpaper(), Title);
    }

    public SceneObject Root { get; }

    /// <summary>The holder of the title board.</summary>
    public SceneObject Title { get; }

    private static float ScreenWidth => 2 * SceneFrame.HalfWidth;

    /// <summary>Adds a list whose entries are placed as they are seen before any scrolling.</summary>
    public MenuPage WithList(TapList list, params IEnumerable<SceneObject> entries)
    {
        const float middle = (Top + Bottom) / 2;
        list.pozadina_za_kliktanje = new SceneObject("List background").With(Collider.Box(ScreenWidth, WindowHeight).Shifted(0, middle));
        list.parent_od_dugmica = new SceneObject("Entries").With(entries);
        list.objekat_koji_se_pomera = new SceneObject("Content").With(list.parent_od_dugmica);
        var window = new Mask(ScreenWidth, WindowHeight) { Offset = new Vector2(0, middle) };
        Root.With(new SceneObject("List").With(list, window, list.pozadina_za_kliktanje, list.objekat_koji_se_pomera));
        if (list is ScrollList)
        {
            Root.With(ScrollBar(list).At(Width / 2 + 0.14f, middle));
        }

        return this;
    }

    /// <summary>Gives the page its component and puts it into the home.</summary>
    /// <param name="number">The number by which the HUD opens it, if it does.</param>
    public MenuPage RunBy(MenuScreen screen, int? number = null)
    {
        (screen.TopInterfejs, screen.Pozadina_Title) = (home.Hud, Title);
        screen.Polje_exit = InCorner(Buttons.Close("Exit"), side: 1);
        home.AddScreen(Root.With(screen), number, Title);
        return this;
    }

    /// <summary>Adds the back button.</summary>
    public void LeadBackTo(MenuPage settings)
    {
        var screen = Root.Get<SettingsSubscreen>();
        (screen.Settings_ekran, screen.tabla_za_Settings_ekran) = (settings.Root, settings.Title);
        screen.Polje_back = InCorner(Buttons.Round("Back", "icons/back", Palette.Sky), side: -1);
    }

    /// <summary>Pins the button to a side of the screen, -1 the left and 1 the right.</summary>
    private SceneObject InCorner(SceneObject button, int side)
    {
        Root.With(ScreenEdges.Beside(home.Frame.Camera, side, button.At(-side * CornerInset, TitleY)));
        return button;
    }

    /// <summary>It takes the taps below the top row, whose buttons go on working.</summary>
    private SceneObject Wallpaper() => new SceneObject("Wallpaper").With(
        new Plate(Ui.Everywhere, Ui.Everywhere) { Colour = colour.Lighter(0.45f) },
        new TiledSprite("signs/wallpaper", new Vector2(WallpaperTile)) { Size = new Vector2(4 * WallpaperTile, Camera.StandardHeight) },
        new animacijaMaterijala { uvAnimationRate = WallpaperDrift },
        Collider.Box(ScreenWidth, HudControls.RowBottom - Bottom).Shifted(0, (HudControls.RowBottom + Bottom) / 2));

    private SceneObject ScrollBar(TapList list)
    {
        const float thickness = 0.09f, length = WindowHeight - 0.4f;
        var thumb = new Plate(thickness, length, thickness / 2) { Colour = colour.Darker(0.4f) };
        return Ui.Patch(thickness, length, Colour.White.WithAlpha(0.6f)).Named("Scroll bar")
            .With(thumb, new ScrollThumb(list, thumb, length));
    }
}
