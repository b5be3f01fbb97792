/*
 * Covers the settings screen and those behind it: back and exit, switches, language, pet name,
 * cloud sign-in, tutorial replay and web links. Tests walk there with TapThrough and judge by the
 * open screen, the stored settings, and the recorded sounds and calls. Take empties such a record,
 * so it is called just before the action under test to leave out what came earlier. Values in
 * host.json are written before the home opens.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Menus;
using Tavi.Tests.Home;

namespace Tavi.Tests.Menus;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Index into zvuci_sve, used only to see whether the room's sounds are muted.
    /// </summary>
    private const int SickMoan = 16;

    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Languages_Ekran", "Language")]
    [InlineData("How_to_play_ekran", "How to play")]
    [InlineData("About_us_ekran", "About")]
    [InlineData("Credits_ekran", "About", "Credits")]
    [InlineData("Legal_terms_ekran", "About", "Legal terms")]
    public void TheBackKeyLeadsToTheSettingsAndThenToTheRoomThatWasLeft(string screen, params string[] way)
    {
        game.OpenHome().GoTo(Room.Bathroom);
        game.TapThrough(["Settings", .. way]);
        Assert.Equal(screen, game.OpenScreen());
        Assert.DoesNotContain(game.Find(screen).All<Label>(), label => label.Overflows);

        // The moan is silent as long as any of these screens covers the room, and returns to full
        // volume with the room itself.
        Assert.Equal(0, SickMoanVolume);

        // One press leads to the settings even from Credits and Legal terms, which lie behind
        // About.
        game.Back();
        Assert.Equal("Settings_Ekran", game.OpenScreen());
        Assert.False(game.Shows("Bathroom"));
        Assert.Equal(0, SickMoanVolume);

        game.Back();
        Assert.Null(game.OpenScreen());
        Assert.True(game.Shows("Bathroom"));
        Assert.Equal(1, SickMoanVolume);
    }

    [Fact]
    public void TheWallpaperDriftsByLessThanATileInSomeSeconds()
    {
        game.OpenHome().Tap("Settings");
        var wallpaper = game.Find("Settings_Ekran")["Wallpaper"].Get<TiledSprite>();
        var start = wallpaper.Scroll;
        game.Wait(5);

        var drift = wallpaper.Scroll - start;
        Assert.True(drift is { X: > 0, Y: > 0 } && drift.Length() < 1, $"{drift}");
    }

    [Theory]
    [InlineData(true, "Language")]
    [InlineData(false, "How to play")]
    [InlineData(true, "About")]
    [InlineData(true, "About", "Credits")]
    [InlineData(true, "About", "Legal terms")]
    [InlineData(true, "Coins")]
    public void TheExitAndBackButtonsClickButOnTheHowToPlayScreen(bool clicks, params string[] way)
    {
        game.OpenHome().Tap("Settings");
        // Back has to come first: it ends on the settings, where the same way can be walked again,
        // whereas Exit closes everything.
        foreach (var button in new[] { "Back", "Exit" })
        {
            game.TapThrough(way);
            game.Sounds.Take();
            game.Tap(button);

            Assert.Equal(button == "Back" ? "Settings_Ekran" : null, game.OpenScreen());
            Assert.Equal(clicks, game.Sounds.Take().Contains("common/click"));
        }
    }

    [Theory]
    [InlineData("Sound", "sound_on", 1)]
    [InlineData("Reminders", "notifications_on", 1)]
    [InlineData("Widget", "widget_on", 0, "Ukljuci_Widget", "Iskljuci_Widget")]
    public void ASwitchIsStoredAndSoundsOnlyWhenItGoesOn(string row, string key, int atFirst, params string[] widgetCalls)
    {
        game.OpenHome().Tap("Settings");
        // The first tap flips the starting state and the second restores it: a switch that starts
        // at 1 gives 0 then 1, the widget 1 then 0.
        foreach (var (i, expected) in new[] { 1 - atFirst, atFirst }.Index())
        {
            game.Sounds.Take();
            game.Calls.Take();
            game.Tap(row);

            // The fallback of -1 tells a value that was never stored from a stored 0.
            Assert.Equal(expected, game.Settings.GetInt(key, -1));
            Assert.Equal(expected == 1, game.Find(row).Tree().Single(part => part.Name == "On").IsOn);
            Assert.Equal(expected == 1, game.Sounds.Take().Contains("home/toggle"));
            // Picks the call expected for this tap; rows without widget calls yield an empty list,
            // so any widget call there fails.
            Assert.Equal(widgetCalls.Skip(i).Take(1), game.Calls.Take().Select(call => call.Method).Where(name => name.Contains("Widget")));
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(17)]
    [InlineData(99)]
    public void ExactlyOneLanguageIsMarkedAndTheChoiceOutlivesARestart(int storedSlot)
    {
        game.OpenHome().Settings.SetInt("setovan_indeks_jezik_a", storedSlot);
        game.TapThrough("Settings", "Language");
        // Slots 17 and 99 match no button of their own, and English is marked instead.
        Assert.Equal([storedSlot == 5 ? "Deutsch" : "English"], Marked());

        game.Scroll(5);
        game.Tap("Ελληνικά");
        Assert.Equal(["Ελληνικά"], Marked());

        game.Restart();
        game.LoadHome().Tap("Settings");
        Assert.True(game.Shows("greek"));
        Assert.Equal("Grcki", game.Settings.GetString("setovan_jezik"));
    }

    [Theory]
    [InlineData("Pip\n", "Pip")]
    [InlineData("Bartholomew", "Bartholom")]
    [InlineData("ab\b\b", "TAVI")]
    [InlineData("  ", "TAVI")]
    public void TheNameIsStoredAsItIsTypedAndAnUnusedKeyboardKeepsIt(string typed, string name)
    {
        game.OpenHome().TapThrough("Settings", "Name");
        game.Type(typed);
        game.Wait(0.2);
        Assert.Contains(name, game.Texts());

        // Opens the keyboard again without typing; the name must survive that, and leaving must
        // close the keyboard.
        game.TapThrough("Name", "Name", "Exit");
        Assert.Equal(name, game.Settings.GetString("ime_karaktera_"));
        Assert.False(game.World.GameStage.Input.Keyboard.IsOpen);
    }

    [Fact]
    public void SavingWhileSignedOutSignsInAndTheButtonThenSignsOut()
    {
        game.OpenHome().TapThrough("Settings", "Save game");
        game.Wait(0.5);
        game.Tap("host.ok");
        game.Wait(0.5);
        Assert.Contains("Sign out", game.Texts());

        // The button keeps its object name although its label now reads Sign out, so this tap
        // signs out and removes the key.
        game.Tap("Sign in");
        Assert.False(game.Settings.Has("LogovanSaGoogle"));
    }

    [Fact]
    public void TheTutorialsReplayStartsTheGameAnewAndEndsOnHowToPlay()
    {
        game.OpenHome(coins: 777).TapThrough("Settings", "How to play", "Replay tutorial");
        Assert.Equal((SceneIndex.Start, 1), (game.Scene, game.Settings.GetInt("reaktiviran_tutorial")));

        // Sets by hand the value that marks the replay as finished; the next home load then opens
        // How to play, with the coins untouched.
        game.Settings.SetInt("reaktiviran_tutorial", 2);
        game.LoadHome();
        Assert.Equal(("How_to_play_ekran", 777), (game.OpenScreen(), Wallet.Coins));

        game.TapThrough("Exit", "Settings");
        Assert.Equal("Settings_Ekran", game.OpenScreen());
    }

    [Fact]
    public void TheAboutScreenLeadsToTheConfiguredWebPage()
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "host.json"), """{ "productPage": "https://example.org/tavi" }""");

        game.OpenHome().Tap("Settings");
        game.TapThrough("About", "Web page");
        game.Frames(2);

        Assert.Contains("open https://example.org/tavi", game.Desktop.Effects.Take());
    }

    [Fact]
    public void TheLegalTextLinksToTheConfiguredAddresses()
    {
        var settings = """{ "privacyLink": "https://example.org/p", "contactMail": "hello@example.org" }""";
        File.WriteAllText(Path.Combine(game.DataFolder, "host.json"), settings);
        game.OpenHome().TapThrough("Settings", "About", "Legal terms");
        // Brings the links into reach; the record is then cleared so that exactly the two link
        // calls remain.
        game.Scroll(2);
        game.Calls.Take();

        game.TapThrough("https://example.org/p", "hello@example.org");

        Assert.Equal(["OtvoriLink(https://example.org/p)", "OtvoriMail(hello@example.org)"], game.Calls.Take().Select(call => $"{call}"));
        Assert.DoesNotContain(game.Find("Legal_terms_ekran").All<Label>(), label => label.Overflows);
    }

    private static float SickMoanVolume => Zvuci.mZvuci.zvuci_sve[SickMoan].Volume;

    /// <summary>
    /// Names of the language buttons whose mark is on, worked out afresh at each call. Returning
    /// all of them lets a test catch two marks as well as none.
    /// </summary>
    private IEnumerable<string> Marked() =>
        game.Find<Languages_Ekran>().Dugmici_jezici.Children.Where(button => button[0]["Mark"].IsOn).Select(button => button.Name);
}
