/*
 * Lays out the settings page and links its controls to Settings_Ekran, the script that runs it.
 * AddTo makes the switches, flags and rows first, because the script's initializer takes
 * references to them, and then hands the script to the page. The language, how-to-play and about
 * pages must already exist, since their roots and titles are passed in. The name row and the cloud
 * tiles stay outside the page's list: the first has its own script, and the others call the
 * screen's methods directly.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Menus;
using Tavi.Kit.Pet;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>The pet's name, the three switches, the language, and two rows of tiles: information and the cloud save.</summary>
internal static class SettingsPage
{
    private const float RowHeight = 0.74f;
    /// <summary>
    /// Tiles are 1.22 high, so this row spans -3.41 to -2.19, just under the language row, which
    /// ends at -1.97.
    /// </summary>
    private const float InformationY = -2.8f;
    private const float CloudY = -4.2f;

    private static readonly Vector2 TileSize = new(1.62f, 1.22f);

    public static MenuPage AddTo(HomeParts home, MenuPage languages, MenuPage howToPlay, MenuPage about)
    {
        var flags = new SceneObject("Flags").Scaled(0.8f).With(LanguagesPage.Slots.Select(language => language.Picture().Off()));
        // The stack begins one Rows.Gap below the name row, whose lower edge is 2.22 - 0.55 =
        // 1.67. The first row's middle is 1.5 - 0.37 = 1.13, and each next one is 0.91 lower:
        // 0.22, -0.69, -1.60.
        var rows = Rows.Stack(
            1.5f,
            RowHeight,
            Rows.Choice("Sound", "speaker", Word.Sound, Switch(out var soundOn)).As(out var sound),
            Rows.Choice("Reminders", "bell", Word.Reminders, Switch(out var remindersOn)).As(out var reminders),
            Rows.Choice("Widget", "widget", Word.Widget, Switch(out var widgetOn)).As(out var widget),
            Rows.Choice("Language", "globe", Word.Language, flags).As(out var language));
        var screen = new Settings_Ekran
        {
            Polje_sound = sound,
            Polje_notifications = reminders,
            Polje_widget = widget,
            Polje_language = language,
            Polje_how_to_play = Tile("How to play", Palette.Sun, Look("book", Word.HowToPlay), -1, InformationY),
            Polje_share_and_contact = Tile("About", Palette.Sun, Look("sprout", Word.About), 0, InformationY),
            Polje_more_games = Tile("More games", Palette.Sun, Look("gamepad", Word.MoreGames), 1, InformationY),
            check_sound = soundOn,
            check_notfications = remindersOn,
            check_widget = widgetOn,
            zastavice_jezika_parent = flags,
            Ekran_Choose_Language = languages.Root,
            tabla_za_ekran_choose_language = languages.Title,
            Ekran_How_to_play = howToPlay.Root,
            tabla_za_ekran_how_to_play = howToPlay.Title,
            Ekran_About_us = about.Root,
            tabla_za_ekran_about_us = about.Title,
            _gplayskripta = home.Frame.GameServices,
        };
        var page = new MenuPage(home, nameof(Settings_Ekran), Word.SettingsTitle, Palette.Plum).WithList(
            new Slajder_I_Kliker_Gore_Dole_Settings(),
            [.. rows, screen.Polje_how_to_play, screen.Polje_share_and_contact, screen.Polje_more_games]);
        page.Root.With(NameRow().At(0, 2.22f)).With(CloudTiles(screen));
        return page.RunBy(screen, HomeScreen.Settings);
    }

    private static SceneObject[] CloudTiles(Settings_Ekran screen)
    {
        var (signIn, signOut) = (Look("key", Word.SignIn), Look("door", Word.SignOut));
        // One tile serves both states: the two looks share a spot, SignInState is told which
        // belongs to which, and a tap calls Cool_Stuff in either case.
        var account = new SceneObject("Account").With(signIn, signOut, new SignInState(signedIn: signOut, signedOut: signIn));
        return
        [
            Tile("Sign in", Palette.Sky, account, -1, CloudY).OnTap(screen.Cool_Stuff),
            Tile("Save game", Palette.Sky, Look("cloud-up", Word.SaveGame), 0, CloudY).OnTap(screen.Save_Game),
            Tile("Load game", Palette.Sky, Look("cloud-down", Word.LoadGame), 1, CloudY).OnTap(screen.Load_Game),
        ];
    }

    private static SceneObject NameRow() => Rows.Button(
        "Name",
        1.1f,
        new PetRig("Named pet").Root.At(Rows.SignX, -0.45f).Scaled(0.21f).Swaying(),
        Ui.Text(Word.PetName, TextSize.Small, 2.9f).At(-0.05f, 0.33f),
        Ui.Patch(2.9f, 0.56f, Palette.Paper).At(-0.05f, -0.14f)
            .With(Ui.Text("", TextSize.Title, 2.6f).As(out var name), Cursor().As(out var cursor)),
        Ui.Picture("icons/pencil", Palette.Sun).At(Rows.EndX, -0.05f).Scaled(1.35f))
        .With(new Upis_Imena_2 { ime_karaktera_tekst = name.Get<Label>(), Kursor = cursor });

    public static SceneObject Cursor()
    {
        var cursor = Ui.Patch(0.05f, 0.4f, Palette.Coral).Named("Cursor").Off();
        // Full until 0.45 s, gone from 0.55 to 0.8, and full again at 0.9, the value it starts
        // from, so the loop has no jump.
        return cursor.Repeating(new Clip("Blink", 0.9f).Opacity(cursor, (0, 1), (0.45f, 1), (0.55f, 0), (0.8f, 0), (0.9f, 1)));
    }

    /// <summary>A grey switch, and over it the green one that slides on.</summary>
    private static SceneObject Switch(out SceneObject on)
    {
        // Half of the room that the knob leaves in the track, (0.88 - 0.48) / 2, so at either end
        // it touches the track's edge.
        const float travel = 0.2f;
        var knob = Knob().At(travel, 0).With(Ui.Picture("icons/tick", Palette.Leaf).Scaled(0.55f));
        // The slide starts at -travel, where the grey switch's knob lies, so one knob seems to
        // cross over when this object is switched on.
        on = Track(Palette.Leaf).Named("On").With(knob).Entering(new Clip("Slide", 0.2f).X(knob, (0, -travel), (0.2f, travel, Ease.Back)));
        return Track(Palette.Grey).With(Knob().At(-travel, 0), on);

        static SceneObject Track(Colour colour) => Ui.Card(0.88f, 0.48f, colour, radius: 0.24f, lip: 0);

        static SceneObject Knob() => Ui.Card(0.48f, 0.48f, Colour.White, radius: 0.24f, lip: 0);
    }

    private static SceneObject Look(string sign, Word word) =>
        new SceneObject("Look").With(Rows.Sign(sign).At(0, 0.2f), Ui.Text(word, TextSize.Small, TileSize.X - 0.16f, 0.46f).At(0, -0.35f));

    /// <summary>
    /// Columns run from -1 to 1, and the outer tiles end flush with the page: at -1 the middle is
    /// -(Width - 1.62) / 2, which puts the left edge at -Width / 2.
    /// </summary>
    private static SceneObject Tile(string name, Colour colour, SceneObject look, int column, float y) =>
        Buttons.Custom(name, Collider.Box(TileSize.X, TileSize.Y), Ui.Card(TileSize.X, TileSize.Y, colour.Lighter(0.5f)), look)
            .At(column * (MenuPage.Width - TileSize.X) / 2, y);
}
