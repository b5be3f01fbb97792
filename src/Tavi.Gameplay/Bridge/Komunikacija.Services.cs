/*
 * Passes the mini-games' scores and the home's save and load requests on to GplaySkripta. The
 * score methods differ only in log text and leaderboard and meet in Post; SendScore then reports
 * the score only if the player is signed in.
 */
namespace Tavi.Gameplay.Bridge;

// The mini-games' best scores and the cloud save, on their way to the game services.
public sealed partial class Komunikacija
{
    public void SkorZaFlappy(int score) => Post("Skor za flappy : ", score, Leaderboard.Flappy);

    public void SkorZaFoodDrop(int score) => Post("Skor za food drop je : ", score, Leaderboard.FoodDrop);

    public void WatchOutScore(int score) => Post("Skor za watch out je : ", score, Leaderboard.WatchOut);

    public void ScorezaCatSpikes(int score) => Post("Skor za cat spikes je : ", score, Leaderboard.Spikes);

    public void ScorezaJump(int score) => Post("Skor za jump je : ", score, Leaderboard.Jump);

    public void SkorZaMastermind(int score) => Post("Skor za mastermind je : ", score, Leaderboard.Mastermind);

    public void ScoreZaBubble(int score) => Post("Score Za Bubble je : ", score, Leaderboard.BubbleShoot);

    /// <summary>The score of Direz Adada.</summary>
    public void ScoreZaSmash(int score) => Post("Score Za Smash je : ", score, Leaderboard.DirezAdada);

    public void ScoreZaEggs(int score) => Post("Score Za Eggs je : ", score, Leaderboard.WolfAndEggs);

    /// <summary>Autosaves, but not from the settings screen, where the player may be about to load.</summary>
    public void AutoSaveKomunikacija()
    {
        // A scene without a settings screen has null here, which also passes the test, so pausing
        // a mini-game still autosaves. Only an open settings screen holds the save back.
        if (SettingsEkran is not { IsActive: true })
        {
            GplaySkripta.AutoSave();
        }
    }

    public void SaveGame()
    {
        if (SceneIndex.IsHome)
        {
            Log.Info(nameof(SaveGame));
            GplaySkripta._SaveToCloud();
        }
    }

    public void LoadGame()
    {
        if (SceneIndex.IsHome)
        {
            Log.Info(nameof(LoadGame));
            GplaySkripta._LoadFromCloud();
        }
    }

    public void ZabraniChathead() => Game.mGame.ZabraniChathead();

    private void Post(string logLine, int score, Leaderboard board)
    {
        Log.Info($"{logLine}{score}");
        // The board's number serves as an index into LeaderBoardIds, which is filled from the
        // enum's names in order of value. The two agree only while the Leaderboard values run 0,
        // 1, 2 without gaps.
        GplaySkripta.SendScore(score, (int)board);
    }
}
