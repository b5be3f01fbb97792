/*
 * Checks what the game does with messages from its host, and what it asks of the host in return.
 * Messages go in through Answer, or by calling Komunikacija directly, and the results are read
 * from static fields, settings, the screen and the recorded host calls. xUnit builds the class
 * anew for each case, so each row of a theory starts with a GameRig of its own. Waits are in game
 * seconds and sit closely on either side of a limit.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Tests.Home;

namespace Tavi.Tests.Bridge;

public sealed class BridgeTests : IDisposable
{
    private readonly GameRig game = new();

    private static Komunikacija Bridge => Komunikacija.Sistem;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("ima", true)]
    [InlineData("Ima", false)]
    [InlineData("", false)]
    public void AVideoIsReadyOnlyWhenTheHostSaysExactlyIma(string answer, bool ready)
    {
        game.OpenHome();
        Answer(HostReceivers.Ads, nameof(Adtools_3.IzAS_statusRewardVideo), answer);
        Assert.Equal(ready, Adtools_3.imaRewardVideo);

        // The question is answered later, so each asking hears the answer before.
        Assert.Equal(ready, Adtools_3.DaLiImaVideo());
        // The question just asked is answered during these frames, with yes even in the rows whose
        // posted answer was refused.
        game.Frames();
        Assert.True(Adtools_3.DaLiImaVideo());
    }

    /// <summary>
    /// Empty parts between stars are skipped, and a part that is missing leaves the old text:
    /// "Moon" changes the headline only, and "**" changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Moon*Play", "Moon", "Play")]
    [InlineData("Moon**Play", "Moon", "Play")]
    [InlineData("*Moon*Play*", "Moon", "Play")]
    [InlineData("Moon", "Moon", "old")]
    [InlineData("**", "old", "old")]
    public void TheNativeContentIsAHeadlineAndACallToAction(string content, string headline, string action)
    {
        game.OpenHome();
        (NativeADControl.headlineContent, NativeADControl.callToActionContent, NativeADControl.nativeAdTexture) = ("old", "old", null);
        Answer(HostReceivers.NativeAds, nameof(NativeADControl.GetNativeAdContent), content);

        Assert.Equal((headline, action), (NativeADControl.headlineContent, NativeADControl.callToActionContent));
        // The picture comes only with a call to action, so the row with a headline alone leaves it
        // null.
        Assert.Equal(action != "old", NativeADControl.nativeAdTexture is not null);
    }

    [Fact]
    public void CrossPromotionsGoRoundStartingAfterTheChosenOne()
    {
        game.Frames();
        NativeADControl.crossPromos = [.. "abc".Select(name => new CrossPromo($"{name}", null!, $"{name}"))];
        // Index 2 is c, the last of three, so the next index wraps to 0 and the four calls give a,
        // b, c, a.
        NativeADControl.crossPromoId = 2;

        Assert.Equal("abca", string.Concat(Enumerable.Range(0, 4).Select(_ => NativeADControl.NextCrossPromo()!.Value.name)));

        NativeADControl.crossPromos = [];
        Assert.Null(NativeADControl.NextCrossPromo());
    }

    /// <summary>
    /// Two reports bring 200 coins in all if the setting starts at 0 and none if it starts at 1; it
    /// ends at 1 both times.
    /// </summary>
    [Theory]
    [InlineData(0, 200)]
    [InlineData(1, 0)]
    public void TheSecondLikeIsPaidOnlyIfTheHostNeverReportedItBefore(int reported, int coins)
    {
        game.Settings.SetInt("Like", reported);
        game.OpenHome(coins: 0);
        Bridge.Lajkovao_2("");
        game.Wait(2.9);
        // Nothing may be paid yet 2.9 seconds after the first report.
        Assert.Equal(0, Wallet.Coins);

        game.Wait(0.2);
        Bridge.Lajkovao_2("");
        game.Wait(3.5);
        Assert.Equal((coins, 1), (Wallet.Coins, game.Settings.GetInt("Like")));
    }

    [Theory]
    [InlineData("Not now")]
    [InlineData("Install")]
    [InlineData(null)]
    public void TheUpdateBannerGoesByEitherButtonOrAfter200Seconds(string? button)
    {
        game.OpenHome();
        ShowUpdateBanner();
        if (button is null)
        {
            // ShowUpdateBanner has already used 0.7 seconds, so the banner is about 198.7 seconds
            // old here and 200.7 after the last wait.
            game.Wait(198);
            Assert.True(game.Shows("Update banner"));
        }
        else
        {
            game.Choose(button);
            CloseAnySheet();
        }

        game.Wait(2);
        Assert.False(game.Shows("Update banner"));
        Assert.Equal(button == "Install", game.Calls.Take().Any(call => call.Method == "UpdateUjIgru"));
    }

    [Fact]
    public void ABannerShownAgainHasATimerOfItsOwnAndAStrayReleaseDoesNothing()
    {
        game.OpenHome();
        ShowUpdateBanner();
        game.Choose("Not now");
        game.Wait(100);
        ShowUpdateBanner();

        // Pressing Install and letting go elsewhere must neither close the banner nor call the
        // host.
        game.Press(game.Reach(game.Find("Install")));
        game.Move(game.PointAt(0, -3));
        game.Release();
        // The first banner's 200 seconds run out during this wait, while the second is only about
        // 150.7 seconds old, so a timer left over from the first would show up here.
        game.Wait(150);
        Assert.True(game.Shows("Update banner"));
        Assert.DoesNotContain(game.Calls.Take(), call => call.Method == "UpdateUjIgru");

        game.Wait(50);
        Assert.False(game.Shows("Update banner"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void RemindersAreCancelledASecondAfterStartUnlessTheyAreOn(int setting, bool cancelled)
    {
        game.Settings.SetInt(Podesavanja.NotificationsKey, setting);
        // The two waits enclose the one-second mark, at 0.9 and 1.1 seconds.
        game.Wait(0.9);
        Assert.DoesNotContain(game.Calls.Take(), call => call.Method == "Otkazi_sve_notifikacije");

        game.Wait(0.2);
        Assert.Equal(cancelled, game.Calls.Take().Any(call => call.Method == "Otkazi_sve_notifikacije"));
    }

    [Theory]
    [InlineData(-5, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AReminderLessThanASecondAwayIsNotScheduled(int seconds, bool scheduled)
    {
        game.Frames();
        // Takes out the calls made during start, so that the comparison below sees only what the
        // reminder causes.
        game.Calls.Take();
        Bridge.Zakazi_notifikaciju_("Tavi is hungry", seconds, 3);

        var expected = scheduled ? new[] { "_Zakazi_notifikaciju(Tavi is hungry, 1, 3)" } : [];
        Assert.Equal(expected, game.Calls.Take().Select(call => call.ToString()));
    }

    [Theory]
    [InlineData(nameof(Komunikacija.Lajkuj), "SHOP - Lajkuj na FB")]
    [InlineData(nameof(Komunikacija.YouTube), "SHOP - YouTube subscribe")]
    [InlineData(nameof(Komunikacija.ShareUj), "SHOP - Share this game")]
    public void EachSocialOfferTellsBothAnalyticsServicesFirstServiceFirst(string offer, string name)
    {
        game.Frames();
        game.Calls.Take();
        typeof(Komunikacija).GetMethod(offer)!.Invoke(Bridge, []);

        // Only the first two calls are compared, in order; the offer may make others after them.
        Assert.Equal(
            [$"Flurry_Event({name})", $"Facebook_Event({name})"], game.Calls.Take().Take(2).Select(call => call.ToString()));
    }

    /// <summary>
    /// Runs frames after posting, so that the message has been handled by the time this returns.
    /// </summary>
    private void Answer(string receiver, string message, string argument)
    {
        game.World.Post(receiver, message, argument);
        game.Frames();
    }

    private void ShowUpdateBanner()
    {
        Answer(HostReceivers.Bridge, nameof(Komunikacija.ImaUpdate), "");
        game.Wait(0.7);
        Assert.True(game.Shows("Update banner"));
    }

    /// <summary>
    /// Lets both buttons share one path, whether or not the choice has opened a sheet.
    /// </summary>
    private void CloseAnySheet()
    {
        if (game.ShowsSheet())
        {
            game.Choose("host.close");
        }
    }
}
