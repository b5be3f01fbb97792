/*
 * Follows free coins from videos, one-time offers, gifts and likes into the wallet and onto the
 * screen. The constructor opens the home with a single coin before each case, so every expected
 * total is 1 plus what was paid. Wallet.Coins is the stored amount, while game.Texts shows what
 * the player sees, and the two may differ until a dialog closes.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Menus;
using Tavi.Tests.DressUp;
using Tavi.Tests.Home;

namespace Tavi.Tests.Menus;

public sealed class FreeCoinsTests : IDisposable
{
    private readonly GameRig game = new();

    public FreeCoinsTests() => game.OpenHome(coins: 1).Wait(1.5);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Chest", "Watch video", true)]
    [InlineData("Chest", "Watch video", false)]
    [InlineData("Coins", "Video", true)]
    [InlineData("Coins", "Video", false)]
    public void AVideoPaysOnceIfItIsWatchedToItsEndHoweverEagerTheNextTap(string entrance, string button, bool watched)
    {
        game.TapThrough(entrance, button);
        game.Wait(1);
        if (!watched)
        {
            game.Tap("host.close");
        }

        game.WaitUntil(() => !game.Shows("host.close"));
        // Tapped the moment the video is gone; the wait that follows is long enough to reveal a
        // second payment, which would make 401.
        game.Tap(button);
        game.Wait(8);

        Assert.Equal(watched ? 201 : 1, Wallet.Coins);
        Assert.Equal(watched, game.Texts().Contains("+200"));
        Assert.False(game.Shows("Video for coins"));
    }

    [Theory]
    [InlineData("Like", 200)]
    [InlineData("Channel", 100)]
    [InlineData("Share", 150)]
    public void AOneTimeOfferPaysAndLeavesNoGap(string offer, int coins)
    {
        game.TapThrough("Coins", offer);
        game.Wait(0.5);
        game.Tap("host.close");
        game.WaitUntil(() => game.Texts().Contains($"+{coins}"));
        game.Back();
        game.Wait(2);

        Assert.Contains($"{1 + coins}", game.Texts());
        Assert.False(game.Shows(offer));
        // The three offers that remain move up to fill the rows, one unit apart.
        Assert.Equal([2.5f, 1.5f, 0.5f], game.Find<Shop_Ekran>().dugmici.Where(each => each.IsOn).Select(each => each.LocalY));

        game.Away(5);
        game.Restart();
        game.LoadHome().Tap("Coins");
        Assert.Equal((false, 1 + coins), (game.Shows(offer), Wallet.Coins));
    }

    [Theory]
    [InlineData("Take coins")]
    [InlineData("Close")]
    [InlineData(null)]
    public void CoinsAreStoredAtOnceAndShownWithAJingleHoweverTheirDialogCloses(string? button)
    {
        Komunikacija.Sistem.Dodaj_(150);
        game.Wait(0.5);
        // The wallet already holds 1 + 150, but the counter must not show it while the dialog is
        // open.
        Assert.Equal((151, false), (Wallet.Coins, game.Texts().Contains("151")));
        // Emptied here so that the jingle found below can only come from closing the dialog.
        game.Sounds.Take();

        if (button is null)
        {
            game.Back();
        }
        else
        {
            game.Tap(button);
        }

        game.Wait(2);
        Assert.Contains("151", game.Texts());
        Assert.Contains("home/coins", game.Sounds.Take());
        Assert.False(game.Shows("Received coins"));
        Assert.Null(game.OpenScreen());
    }

    [Fact]
    public void ALikeIsPaidThoughTheSceneIsLeftDuringItsWait()
    {
        Komunikacija.Sistem.Lajkovao("");
        // The repeated like earns nothing more: the total is 1 + 200, not 401.
        Komunikacija.Sistem.Lajkovao("");
        game.LoadHome();

        Assert.Equal(201, Wallet.Coins);
    }

    [Fact]
    public void LackingCoinsInTheDressUpLeadsToTheFreeCoins()
    {
        game.OpenMenu();
        game.Menu().Dijalog_Not_Enough_Coins!.SetActive(true);
        game.Wait(0.3);
        game.Tap("Get coins");
        game.Wait(2);

        Assert.Equal("Shop_Ekran", game.OpenScreen());
        // The dress-up menu has to stop as well, or it would go on running behind the shop.
        Assert.False(game.Menu().IsRunning || game.Shows("Not enough coins"));
    }
}
