namespace Tavi.Gameplay.MiniGames;

/// <summary>What every mini-game owes the home: its coins, a count of the games played, and a proper way back.</summary>
public static class Hub
{
    /// <summary>Coins that are won but not yet in the wallet.</summary>
    public const string PendingCoinsKey = "dodati_novcici_";

    /// <summary>Games started since the home was left.</summary>
    public const string PlaysKey = "odigrana_partija";

    internal static GPlaySkripta? GameServices => Stage.Find(GPlaySkripta.ObjectName)?.Find<GPlaySkripta>();

    public static void AddCoins(int coins) => Settings.AddInt(PendingCoinsKey, coins);

    public static void CountPlay() => Settings.AddInt(PlaysKey, 1);

    public static void Replay()
    {
        Clock.TimeScale = 1;
        Director.Reload();
    }

    /// <param name="loadingScreen">Without one the home is loaded at once.</param>
    public static void LeaveForHome(SceneObject? loadingScreen)
    {
        kontrolaEkrana.izIgrica = true;
        Clock.TimeScale = 1;
        if (loadingScreen is null)
        {
            Director.Load(SceneIndex.Home);
        }

        loadingScreen?.SetActive(true);
    }
}
