/*
 * Reads the last and best scores from the settings each time it is enabled, so both must be stored
 * before then, and hands its taps to Hub or the current game.
 */
namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>Bubble Shoot's end screen: the scores, a new game, the leaderboard and the way home.</summary>
public sealed class KrajEkranbubble : BubbleScreen
{
    public const string LeaderboardButton = "LeaderboardDugme";

    public required Label lastScore;
    public required Label bestScore;

    protected override void OnEnable()
    {
        // Keeps the back key and a move to the background from opening the pause screen over this
        // one.
        kontrolerEkrana.KrajIgre = true;
        Log.Info("kraj igre");
        lastScore.Text = $"{Settings.GetInt(KontrolaKugli.LastScoreKey)}";
        bestScore.Text = $"{MiniGame.Current.Best}";
        MiniGame.Current.ReportAchievement();
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case RestartButton: Hub.Replay(); break;
            case LeaderboardButton: MiniGame.Current.ShowLeaderboard(); break;
            case QuitButton: Hub.LeaveForHome(loadingScreen: null); break;
        }
    }
}
