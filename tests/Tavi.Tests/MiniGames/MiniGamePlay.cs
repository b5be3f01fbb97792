namespace Tavi.Tests.MiniGames;

/// <summary>The steps that begin and end every test of a mini-game.</summary>
internal static class MiniGamePlay
{
    /// <summary>Enters a game, and stops after its first frame.</summary>
    public static void Open(this GameRig game, int scene)
    {
        game.Load(scene);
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
