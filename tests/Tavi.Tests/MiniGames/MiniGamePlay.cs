using Tavi.Gameplay.MiniGames;
using Tavi.Tests.Home;

namespace Tavi.Tests.MiniGames;

/// <summary>The steps that begin and end every test of a mini-game.</summary>
internal static class MiniGamePlay
{
    /// <summary>Enters a game as a player does, from the home by its menu, and stops after its first frame.</summary>
    public static void Open(this GameRig game, int scene)
    {
        if (game.Scene != SceneIndex.Home)
        {
            game.LoadHome();
        }

        if (!game.Shows("Mini_Games_Ekran"))
        {
            game.Tap("Mini-games");
        }

        game.Tap(MiniGame.All.Single(each => each.Scene == scene).Name);
        Assert.Equal(scene, game.Scene);

        // The home's sounds are not the game's.
        game.Sounds.Take();
        game.Frames();
    }

    /// <summary>Leaves by a button, and answers how many coins the wallet gained on the way home.</summary>
    public static int QuitForCoins(this GameRig game, string button = "Quit")
    {
        var before = game.Settings.GetInt(Wallet.Key, Wallet.StartingCoins);
        game.Tap(button);
        game.WaitUntil(() => game.Scene == SceneIndex.Home);
        game.Frames(2);
        return game.Settings.GetInt(Wallet.Key, Wallet.StartingCoins) - before;
    }
}
