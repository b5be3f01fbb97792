namespace Tavi.Gameplay.MiniGames;

/// <summary>One of the ten games, with its records: the best score, the lifetime count, the leaderboard and the achievement.</summary>
/// <param name="Name">As the analytics events spell it.</param>
/// <param name="ScoreMessage">The bridge's operation that reports its best score.</param>
public sealed record MiniGame(
    int Scene, string Name, string BestKey = "", string ScoreMessage = "", int Leaderboard = -1, int? Achievement = null)
{
    private const int GamesForAchievement = 50;

    /// <summary>In the order of the menu.</summary>
    public static IReadOnlyList<MiniGame> All { get; } =
    [
        new(SceneIndex.Flappy, "Flappy", "HighScoreFlappy", "SkorZaFlappy", Leaderboard: 0),
        new(SceneIndex.FoodDrop, "Food Drop", "HighScoreVocke", "SkorZaFoodDrop", Leaderboard: 1),
        new(SceneIndex.WatchOut, "Watch Out", "HighScoreWatch", "WatchOutScore", Leaderboard: 2, Achievement: 4),
        new(SceneIndex.Spikes, "Spikes", "score", "ScorezaCatSpikes", Leaderboard: 3),
        new(SceneIndex.Jump, "Jump", "PoeniBroj", "ScorezaJump", Leaderboard: 4, Achievement: 3),
        new(SceneIndex.Mastermind, "Mastermind", "high", "SkorZaMastermind", Leaderboard: 5),
        new(SceneIndex.XO, "X-O"),
        new(SceneIndex.DirezAdada, "Direz Adada", "Score", "ScoreZaSmash", Leaderboard: 7, Achievement: 2),
        new(SceneIndex.BubbleShoot, "Bubble Shoot", "BestScore", "ScoreZaBubble", Leaderboard: 6, Achievement: 1),
        new(SceneIndex.WolfAndEggs, "Wolf and eggs", "TrenutniHighScoreNoviDizajn", "ScoreZaEggs", Leaderboard: 8, Achievement: 0),
    ];

    /// <summary>The game of the loaded scene; in any other scene, one without a name.</summary>
    public static MiniGame Current => All.FirstOrDefault(game => game.Scene == Director.BuildIndex) ?? new(Director.BuildIndex, "");

    public string StartEvent => $"MINI GAMES - START - {Name}";

    public string GameOverEvent => $"MINI GAMES - GAME OVER - {Name}";

    public string LifetimeKey => $"odigrana_partija_igre_{Scene}";

    public int LifetimePlays => Math.Max(0, Settings.GetInt(LifetimeKey));

    public int Best => Math.Max(0, Settings.GetInt(BestKey));

    /// <summary>What a game over owes: keeps the best score, reports it and hands the coins over. It answers the best score.</summary>
    public int Finish(int score, int coins)
    {
        if (score > Best || !Settings.Has(BestKey))
        {
            Settings.SetInt(BestKey, score);
        }

        Stage.Find(HostReceivers.Bridge)?.Send(ScoreMessage, Best);
        Hub.AddCoins(coins);
        return Best;
    }

    /// <summary>Every end screen calls this when it shows.</summary>
    public void ReportAchievement()
    {
        if (Achievement is { } achievement && LifetimePlays >= GamesForAchievement)
        {
            Hub.GameServices?.OtkljucajAch(achievement);
        }
    }

    public void ShowLeaderboard() => Hub.GameServices?.ShowLeaderBoard(Leaderboard);
}
