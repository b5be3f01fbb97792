/*
 * Drives the host bridge through a running game and checks what comes out: desktop effects,
 * sheets, coins and stored settings. xUnit builds a new instance for each case, so a case gets its
 * own GameRig, and Dispose ends it. Tests that need host settings write them before the first
 * frame or OpenHome, because they are read when the game starts. After that a test calls Bridge,
 * Platform.Host or Adtools_3, lets frames or seconds pass, and compares the results.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Tests.Home;

namespace Tavi.Tests.Bridge;

public sealed class HostTests : IDisposable
{
    private readonly GameRig game = new();

    private static Komunikacija Bridge => Komunikacija.Sistem;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryOperationOfTheBridgeIsTakenAndNoOther()
    {
        game.Frames();
        // GetMethods also returns what Game inherits, so the DeclaringType filter drops methods
        // such as ToString. Names starting with Android_ are left out of the check.
        var operations =
            typeof(Game).GetMethods().Where(method => method.DeclaringType == typeof(Game) && !method.Name.StartsWith("Android_"));
        foreach (var operation in operations)
        {
            // A parameter gets the first sample that fits its type. First throws if none fits, so
            // an operation with a new kind of parameter needs a sample added here.
            object[] samples = ["text", 5, Clock.Now.AddHours(1)];
            operation.Invoke(
                Game.mGame, [.. operation.GetParameters().Select(wanted => samples.First(wanted.ParameterType.IsInstanceOfType))]);
        }

        // The second call uses the name of a real operation but passes a number where OtvoriLink
        // takes text, so the name alone is not enough to find an operation.
        Assert.Throws<MissingMethodException>(() => Platform.Host.Call("Nonsense"));
        Assert.Throws<MissingMethodException>(() => Platform.Host.Call("OtvoriLink", 5));
    }

    [Theory]
    [InlineData("https://example.org/a b", "open https://example.org/a%20b")]
    [InlineData("mailto:pet@example.org", "open mailto:pet@example.org")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help; rm x", null)]
    public void OnlyWebAndMailAddressesAreOpened(string link, string? effect)
    {
        game.Frames();
        Bridge.OtvoriLink(link);

        // One comparison covers both outcomes: an accepted link gives an effect and no sheet, a
        // refused one gives no effect and a sheet. SingleOrDefault also throws if a link was
        // opened twice.
        Assert.Equal((effect, effect is null), (game.Desktop.Effects.Take().SingleOrDefault(), game.ShowsSheet()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/")]
    public void TheSocialOffersPayOnceWithOrWithoutAnAddress(string link)
    {
        game.WithHostSettings(new { likeLink = link, channelLink = link, shareLink = link }).OpenHome(coins: 0);
        // Lajkuj runs twice to prove that the second like adds nothing: from 0 coins the total
        // must be 450, where a second payment of 200 would make it 650.
        foreach (var offer in new Action[] { Bridge.Lajkuj, Bridge.Lajkuj, Bridge.YouTube, Bridge.ShareUj })
        {
            offer();
            // Whether a sheet appears may differ by offer and by address, and Choose needs the
            // button to be there, so the sheet is closed only when it shows.
            if (game.ShowsSheet())
            {
                game.Choose("host.close");
            }

            game.Wait(0.3);
        }

        game.Away(1);
        Assert.Equal(200 + 100 + 150, Wallet.Coins);
    }

    [Fact]
    public void ALikeIsPaidEvenIfTheSceneIsLeftDuringItsWait()
    {
        // Starting from 0 coins makes the 200 visible as the reward. The scene is changed straight
        // after the call, so the payment has to survive the unloading of the home scene.
        game.OpenHome(coins: 0);
        Bridge.Lajkovao_2("");
        game.Load(SceneIndex.Start);
        game.Wait(4);

        Assert.Equal(200, Wallet.Coins);
    }

    /// <summary>
    /// The two durations bracket the five second mark. Leaving with Back closes the sheet in both
    /// cases, but only the longer one sets odgledanVideo. The wallet stays at 200, so watching does
    /// not itself pay here.
    /// </summary>
    [Theory]
    [InlineData(4.8, false)]
    [InlineData(5.1, true)]
    public void TheRewardVideoStopsTheGameAndCountsOnlyIfWatchedToTheEnd(double seconds, bool watched)
    {
        game.Frames();
        var before = Clock.Time;
        Adtools_3.PrikaziRewardVideo();
        game.Wait(seconds);
        game.Back();
        game.Frames();

        Assert.Equal((watched, false, 200), (Adtools_3.odgledanVideo, game.ShowsSheet(), Wallet.Coins));
        // About five seconds are waited, yet Clock.Time may advance by 0.2 at most, which shows
        // that game time stands still during the video.
        Assert.InRange(Clock.Time - before, 0, 0.2);
    }

    [Fact]
    public void InterstitialsKeepFiveMinutesApart()
    {
        // True means that the sheet appeared and that a tap near the screen's corner closed it
        // again, so an advert that cannot be dismissed fails as well.
        bool ShownAfter(double seconds)
        {
            game.Away(seconds);
            Adtools_3.showInterstitial("MiniGame");
            var shown = game.ShowsSheet();
            game.Tap(new Vector2(10, 10));
            return shown && !game.ShowsSheet();
        }

        // The calls build on each other: 299 s is too early, 2 more make 301 and it shows, 298
        // after that is too early, 3 more make 301 again. A refused request therefore does not
        // restart the interval.
        Assert.Equal([false, true, false, true], new double[] { 299, 2, 298, 3 }.Select(ShownAfter).ToList());
    }

    /// <summary>
    /// The JSON is passed as a string, which WithHostSettings writes unchanged. The cases are a
    /// wrong type, a misspelt name, a null value and a null inside a list. The message must contain
    /// the faulty part, and the game must still reach Continue once it is confirmed.
    /// </summary>
    [Theory]
    [InlineData("""{ "interstitials": "no" }""", "interstitials")]
    [InlineData("""{ "ratingLnik": "" }""", "ratingLnik")]
    [InlineData("""{ "shareLink": null }""", "shareLink")]
    [InlineData("""{ "promotedGames": [null] }""", "null")]
    public void BrokenHostSettingsNameTheirFault(string json, string named)
    {
        game.WithHostSettings(json);

        Assert.True(game.Says(named));
        game.Choose("host.ok");
        game.WaitUntil(() => game.Shows("Continue"));
    }

    [Fact]
    public void TheSystemsLanguageIsTakenAtTheFirstStartOnly()
    {
        game.Desktop.Language = "de";
        game.Frames();
        // The restart keeps the stored settings, so the later change to fr must not replace the
        // language chosen from de.
        game.Restart();
        game.Desktop.Language = "fr";
        game.Frames();

        Assert.Equal("Nemacki", Languages.Current);
    }

    [Fact]
    public void TheMicrophoneIsAskedForUntilItIsAllowed()
    {
        game.Frames();
        Platform.Host.Call("RequestAudioRecordingPermission");
        // Closing the sheet counts as a refusal that is not final: the next request asks again.
        // Consent given with host.ok must outlast a restart.
        game.Choose("host.close");
        Assert.False(Platform.Host.Ask("HasAudioRecordingPremission"));

        Platform.Host.Call("RequestAudioRecordingPermission");
        game.Choose("host.ok");
        game.Restart();
        game.Frames();
        Assert.True(Platform.Host.Ask("HasAudioRecordingPremission"));
    }

    /// <summary>
    /// The absence must exceed 600 seconds and the version must be higher than the running one.
    /// Text that is no version, such as "soon", gives no offer instead of an error.
    /// </summary>
    [Theory]
    [InlineData("99.0", 601, true)]
    [InlineData("99.0", 600, false)]
    [InlineData("1.0.0", 601, false)]
    [InlineData("soon", 601, false)]
    public void ANewerVersionIsOfferedAfterALongAbsence(string version, int secondsAway, bool offered)
    {
        // With two dollar signs, single braces are plain JSON and double braces insert the value.
        File.WriteAllText(
            Path.Combine(game.DataFolder, "latest.json"), $$"""{ "version": "{{version}}", "page": "https://example.org/get" }""");
        game.WithHostSettings(new { updateManifest = "latest.json" }).OpenHome().Away(secondsAway);
        game.Wait(0.3);

        Assert.Equal(offered, game.Shows("Update banner"));
        if (offered)
        {
            game.Choose("Install");
            game.WaitUntil(() => !game.Shows("Update banner"), seconds: 1);
            Assert.Equal(["open https://example.org/get"], game.Desktop.Effects.Take());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelScreenShowsATipOrElseAnotherGame(bool tips)
    {
        var games = new[] { new { name = "Moon Golf", link = "https://example.org/golf" } };
        game.WithHostSettings(new { nativeTips = tips, crossPromotions = games }).OpenHome().Tap("Level");
        Assert.True(game.Says(tips ? Word.ReadTip.Text() : "Moon Golf"));

        game.Choose("Native ad");

        // A tip opens a sheet and no link; a promoted game opens its link and no sheet.
        Assert.Equal(
            (tips, tips ? null : "open https://example.org/golf"), (game.ShowsSheet(), game.Desktop.Effects.Take().SingleOrDefault()));
    }

    [Fact]
    public void TheAnalyticsFileStaysSmall()
    {
        game.Frames();
        for (var i = 0; i < 400; i++)
        {
            Bridge.Eventi(new string('x', 1000));
        }

        // The 400 events hold 400,000 characters of text. The sum runs over all files whose names
        // start with analytics, and the lower bound catches a log that discards nearly everything.
        Assert.InRange(new DirectoryInfo(game.DataFolder).GetFiles("analytics*").Sum(file => file.Length), 250_000, 540_000);
    }
}
