using Tavi.Gameplay.MiniGames.Direz;

namespace Tavi.Gameplay.MiniGames;

/// <summary>The shared end panel: keeps the books of a game over, and offers the leaderboard, more games, a replay and home.</summary>
public sealed class KrajIgrice : SharedPanel
{
    public const string LeaderboardButton = "LeaderBoardSve";
    public const string MoreGamesButton = "Polje_More_Games";
    public const string ReplayButton = "Dugme_Double_coins";

    private const int GameWithInterstitials = 0;
    private const int GameThatSkipsItsStartScreen = 6;

    /// <summary>One more than the game overs that all end panels have seen in this run.</summary>
    public static int BrojSmrti = 1;

    /// <summary>Which game this is, as its leaderboard slot.</summary>
    public required int KojaIgrica;

    public required SceneObject Loading_Ekran;

    protected override void OnStart()
    {
        Clock.TimeScale = 1;
        var game = MiniGame.Current;
        game.ReportAchievement();
        Komunikacija.Sistem.Eventi_Param(game.GameOverEvent, $"{game.LifetimePlays:0000}");
        Komunikacija.Sistem.Eventi_Param_Int(game.GameOverEvent, game.LifetimePlays);
        CountGameOver();
    }

    protected override void OnBackKey() => Quit();

    protected override Action? ActionOf(string button) => button switch
    {
        LeaderboardButton => () => Hub.GameServices?.ShowLeaderBoard(KojaIgrica),
        MoreGamesButton => () => Komunikacija.Sistem.MoreGames(),
        ReplayButton => Replay,
        QuitButton => Quit,
        _ => null,
    };

    private void CountGameOver()
    {
        BrojSmrti++;
        if (KojaIgrica != GameWithInterstitials && BrojSmrti % 2 == 0)
        {
            Log.Info("Svaka druga smrt reklama!");
        }
        else if (KojaIgrica == GameWithInterstitials && BrojSmrti % 3 == 0)
        {
            Log.Info("Svaka treca smrt reklama!");
            Adtools_3.showInterstitial("Treca smrt i kraj igre");
        }
    }

    private void Replay()
    {
        if (KojaIgrica == GameThatSkipsItsStartScreen)
        {
            glavnaKontrola.PrepareReplay();
        }

        Hub.Replay();
    }

    private void Quit()
    {
        LeaveForHome(Loading_Ekran);
        Object.SetActive(false);
    }
}
