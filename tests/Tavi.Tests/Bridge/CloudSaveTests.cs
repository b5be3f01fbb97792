/*
 * Checks saving to and loading from the cloud, signing in, leaderboards and achievements. A
 * temporary folder stands for the cloud, and rigs made by Device share it, so that a second rig
 * acts as another device of the same player. Tests work through the host's sheets by choosing
 * names such as host.ok and host.save.0, then look at the scene, the settings or the files in the
 * folder. A rig is disposed of at the end of its using, before Dispose deletes the folder.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Home;
using Tavi.Gameplay.MiniGames;
using Tavi.Tests.Home;
using Tavi.Tests.MiniGames;

namespace Tavi.Tests.Bridge;

public sealed class CloudSaveTests : IDisposable
{
    private readonly string cloud = Directory.CreateTempSubdirectory("tavi-cloud-").FullName;

    private static Komunikacija Bridge => Komunikacija.Sistem;

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    [Fact]
    public void ASecondDeviceLoadsTheLongestPlayedGameWhateverItHasAutosaved()
    {
        int[] stock = [.. Enumerable.Range(0, 94)];
        // This rig must be gone before the second one starts, because the game keeps its state in
        // static fields.
        using (var first = Device().SignedIn())
        {
            first.Settings.SetString("ime_karaktera_", "Pip");
            first.Settings.SetIntArray("namirnice", stock);
            first.Settings.SetInt("Dress_Tepih_1_kategorija", 334);
            first.Settings.SetInt("Dress_Tepih_1_dugme", 2);
            // This large value makes the first device's save the longest played, so the second
            // device's own autosaves must not take its place.
            first.Settings.SetFloat("ukupnoVremeUApplikaciji", 5000);
            first.OpenHome(food: 33, level: 7, coins: 4321).Away(1);
        }

        using var second = Device().SignedIn().OpenHome();
        second.Away(1);
        Bridge.LoadGame();
        Bridge.AutoSaveKomunikacija();
        Assert.True(second.Says("Autosave Level : 7 at "));
        second.Choose("host.save.0");
        Assert.Equal(SceneIndex.Start, second.Scene);

        // Loading a save ends in the start scene, so the home has to be opened before the restored
        // values are checked.
        second.LoadHome();
        Assert.Equal((4321, 7, 33), (Wallet.Coins, Leveli_Glavna.trenutni_nivo, second.Needs()[1]));
        Assert.Equal(("Pip", 2), (second.Settings.GetString("ime_karaktera_"), second.Settings.GetInt("Dress_Tepih_1_dugme")));
        Assert.Equal(stock, second.Settings.GetIntArray("namirnice"));
    }

    [Fact]
    public void GoingAwayAutosavesUnlessTheSettingsAreOpen()
    {
        using var game = Device().SignedIn().OpenHome();
        game.Tap("Settings");
        game.Wait(0.5);
        game.Away(1);
        Assert.Empty(Directory.GetFiles(cloud, "*.save"));

        // Back closes the settings, and the same absence that left no file before now leaves
        // exactly one.
        game.Back();
        game.Wait(0.5);
        game.Away(1);
        Assert.Single(Directory.GetFiles(cloud, "*.save"));
    }

    [Fact]
    public void TheSettingsButtonsSaveAGameAndBringItBack()
    {
        using var game = Device().SignedIn().OpenHome(level: 7, coins: 4321);
        Array.ForEach(["Settings", "Save game", "host.ok"], game.Choose);
        // Leaves 321 coins, so that finding 4321 later proves that the save was loaded.
        Wallet.Add(-4000);

        Array.ForEach(["Load game", "host.save.0"], game.Choose);

        Assert.Equal(SceneIndex.Start, game.Scene);
        Assert.Equal((4321, 7), (game.LoadHome().Coins(), Leveli_Glavna.trenutni_nivo));
    }

    [Fact]
    public void ANewSavedGameIsMadeAndDeletedOnlyAfterAQuestion()
    {
        using var game = Device().OpenHome();
        Bridge.LoadGame();
        Assert.True(game.Says(Word.SignInFirst.Text()));
        // The first attempt to load met only the notice about signing in, so the test signs in
        // before it goes on.
        Bridge.GplaySkripta.LogujSe();
        game.Choose("host.ok");

        Bridge.SaveGame();
        game.Choose("host.ok");
        Bridge.SaveGame();
        game.Choose("host.delete.0");
        // Closing the question counts as no, and the save is still listed; only host.ok below
        // deletes it.
        game.Choose("host.close");
        Assert.True(game.Says("Level : 1 at 2026-06-01 12:00"));

        game.Choose("host.delete.0");
        game.Choose("host.ok");
        Assert.Empty(Directory.GetFiles(cloud));
    }

    [Fact]
    public void ANameStaysInTheFolderAndADamagedFileIsToldOfAndKept()
    {
        using var game = Device().SignedIn().OpenHome();
        Save(game, "../../escape");
        // Finding the file here shows that the dots and slashes in the name did not lead out of
        // the folder.
        var file = Assert.Single(Directory.GetFiles(cloud));
        // Changes one letter of the stored data and leaves the rest of the file as it was, so the
        // damage lies in the content alone.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"data\":\"AAE", "\"data\":\"BAE"));

        Bridge.LoadGame();
        Assert.True(game.Says(Word.SavedGameDamaged.Text()));
        game.Choose("host.ok");
        Assert.False(game.Shows("host.save.0"));
        game.Back();

        Save(game, "../../escape");
        // Saving under the same name makes a second file, so the damaged one is not overwritten.
        Assert.Equal(2, Directory.GetFiles(cloud).Length);
    }

    [Fact]
    public void ALoadThatFailsLiftsTheMaskAndLeavesTheAutosaveAlone()
    {
        using var game = Offered(Device());
        // Puts a save of three bytes, which the game cannot read as its own, into the cloud for
        // the load below to fail on.
        Platform.GameServices.Authenticate(
            silently: true, _ => Platform.GameServices.Commit(new SavedGame("Foreign"), [1, 2, 3], (_, _) => { }));
        game.Choose("OK");
        game.Choose("OK");
        Assert.True(game.Shows("Maska"));

        game.Choose("host.save.0");

        // The name for autosaves must still be Autosave, although the save chosen was called
        // Foreign.
        Assert.Equal((SceneIndex.Home, false, "Autosave"), (game.Scene, game.Shows("Maska"), Bridge.GplaySkripta.mAutoSaveName));
        Assert.True(game.Says(Word.SavedGameDamaged.Text()));
    }

    [Fact]
    public void TheOfferComesOnceAndAMissingFolderEndsInTheErrorNotice()
    {
        var missing = Path.Combine(cloud, "unplugged");
        using var game = Offered(new GameRig().WithHostSettings(new { cloudFolder = missing }));
        game.Choose("OK");
        // Closing the host's sheet is no failure: the offer stays and can be accepted again.
        game.Choose("host.close");
        Assert.True(game.Shows("Sign-in offer"));

        game.Choose("OK");
        game.Choose("host.ok");
        Assert.True(game.Shows("Sign-in error"));
        // The missing folder must be reported, not created.
        Assert.False(Directory.Exists(missing));

        Bridge.GplaySkripta.IzlogujSe();
        Assert.False(game.LoadHome().Shows("Sign-in offer"));
    }

    /// <summary>
    /// The last row signs in between two visits to the home: the offer is gone by the check, yet it
    /// counts as made. Level 4 and an earlier sign-in leave no such mark.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, false, false)]
    [InlineData(5, false, false, true, true)]
    [InlineData(5, true, false, false, false)]
    [InlineData(5, false, true, false, true)]
    public void TheOfferIsMadeFromLevelFiveToWhoeverNeverSignedIn(
        int level, bool signedInBefore, bool signedInNow, bool stays, bool remembered)
    {
        using var game = new GameRig();
        if (signedInBefore)
        {
            game.SignedIn();
        }

        // Without the key the offer counts as not yet made, so the LoadHome below decides afresh.
        game.OpenHome(level: level).Settings.Delete(LoginDijalogGoogleGameServices.OfferedKey);
        if (signedInNow)
        {
            Platform.GameServices.Authenticate(silently: true, _ => { });
            game.Frames();
        }

        game.LoadHome();

        Assert.Equal(stays, game.Shows("Sign-in offer"));
        Assert.Equal(remembered, game.Settings.Has(LoginDijalogGoogleGameServices.OfferedKey));
    }

    /// <summary>
    /// The rows lie on either side of the limit: a sign-in 4.2 seconds late is still noticed, and
    /// one 5 seconds late is not.
    /// </summary>
    [Theory]
    [InlineData(4.2, true)]
    [InlineData(5, false)]
    public void ASignInThatFailsIsWatchedForFourAndAHalfSeconds(double lateBy, bool noticed)
    {
        using var game = new GameRig().OpenHome();
        Bridge.GplaySkripta.LogujSe();
        game.Choose("host.close");
        game.Wait(lateBy);
        Platform.GameServices.Authenticate(silently: true, _ => { });
        game.Wait(1);

        Assert.Equal((noticed, noticed), (Bridge.GplaySkripta.Logovan, game.Settings.Has(GPlaySkripta.SignedInKey)));
    }

    [Fact]
    public void TheOfferActsOnlyOnAReleaseOverTheButtonPressed()
    {
        using var game = Offered(new GameRig());
        // Pressed on OK but released over Close, so neither button may act: the offer stays and no
        // sheet opens.
        game.Press(game.Reach(game.Find("OK")));
        game.Move(game.Reach(game.Find("Close")));
        game.Release();
        game.Frames(4);
        Assert.True(game.Shows("Sign-in offer") && !game.ShowsSheet());

        game.Choose("OK");
        Assert.True(game.ShowsSheet());
    }

    [Fact]
    public void ScoresReachTheirTableAndAnAchievementItsSheet()
    {
        using var game = Device().SignedIn().OpenHome();
        // The repeated 42 must appear once and the higher score first. The 99 goes to another
        // table, and having two digits it would pass the filter below if it strayed into this one.
        Array.ForEach([17, 42, 42], Bridge.ScoreZaBubble);
        Bridge.ScoreZaEggs(99);
        Bridge.GplaySkripta.OtkljucajAch((int)Achievement.BubbleShoot);
        Assert.True(game.Says(Word.AchievementUnlocked.Text("Bubble Shoot")));
        // Signed out, the player has to answer a question with host.ok before the table opens, and
        // the scores must still be there.
        Bridge.GplaySkripta.IzlogujSe();

        Bridge.GplaySkripta.ShowLeaderBoard(6);
        game.Choose("host.ok");

        Assert.True(game.Says("Bubble Shoot"));
        Assert.Equal(["42", "17"], game.Texts().Where(text => text.Length == 2));
        game.Choose("host.achievements");
        Assert.Equal("Bubble Shoot", game.Find("Unlocked").All<Label>().First().Text);
    }

    [Theory]
    [InlineData(nameof(Komunikacija.SkorZaFlappy), 0)]
    [InlineData(nameof(Komunikacija.SkorZaFoodDrop), 1)]
    [InlineData(nameof(Komunikacija.WatchOutScore), 2)]
    [InlineData(nameof(Komunikacija.ScorezaCatSpikes), 3)]
    [InlineData(nameof(Komunikacija.ScorezaJump), 4)]
    [InlineData(nameof(Komunikacija.SkorZaMastermind), 5)]
    [InlineData(nameof(Komunikacija.ScoreZaBubble), 6)]
    [InlineData(nameof(Komunikacija.ScoreZaSmash), 7)]
    [InlineData(nameof(Komunikacija.ScoreZaEggs), 8)]
    public void EachGamesScoreMessageReachesItsOwnTable(string message, int slot)
    {
        using var game = new GameRig().SignedIn().OpenHome();
        // Sends the score by the method's name, so a renamed method or a wrong table number fails
        // its row.
        game.Find(HostReceivers.Bridge).Send(message, 777);
        Bridge.GplaySkripta.ShowLeaderBoard(slot);

        Assert.True(game.Says("777"));
    }

    [Theory]
    [InlineData(48, false)]
    [InlineData(49, true)]
    public void TheFiftiethGameUnlocksItsAchievement(int playedBefore, bool unlocked)
    {
        using var game = Device().SignedIn();
        // The game played below adds one, so 48 ends at 49 and falls short, while 49 reaches 50.
        game.Settings.SetInt($"odigrana_partija_igre_{SceneIndex.WatchOut}", playedBefore);
        game.Open(SceneIndex.WatchOut);
        game.Begin();
        game.WaitUntil(() => game.Find<KrajIgrice>().Object.IsActive, seconds: 60);

        Assert.Equal(unlocked, game.Says(Word.AchievementUnlocked.Text("Watch Out")));
    }

    /// <summary>
    /// Deletes the mark of an earlier offer and loads the home again, so that a player on level 5
    /// is offered the sign-in.
    /// </summary>
    private static GameRig Offered(GameRig game)
    {
        game.OpenHome(level: 5).Settings.Delete(LoginDijalogGoogleGameServices.OfferedKey);
        return game.LoadHome();
    }

    private static void Save(GameRig game, string name)
    {
        Bridge.GplaySkripta.SaveToCloud(name);
        // Saving finishes some frames later, so the callers can count files as soon as this
        // returns.
        game.Frames(3);
    }

    private GameRig Device() => new GameRig().WithHostSettings(new { cloudFolder = cloud });
}
