namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>What wins are worth, and the score that runs on from game to game until a loss.</summary>
public static class WinningRun
{
    public const string ScoreKey = "skor";
    public const string WinsKey = "pobede";
    public const int HighestScore = 999999;

    private const int QuickestBonus = 10000;

    private static readonly int[] RowBonus = [200, 100, 75, 50, 30, 20, 15, 10];

    /// <summary>Every second win moves one step along.</summary>
    private static readonly int[] Coins = [2, 3, 4, 5, 7, 9, 12, 15];

    public static int Score
    {
        get => Math.Clamp(Settings.GetInt(ScoreKey), 0, HighestScore);
        set => Settings.SetInt(ScoreKey, Math.Min(value, HighestScore));
    }

    /// <param name="row">From 1.</param>
    public static int PointsFor(int row, float seconds)
    {
        var whole = Math.Max(1, (int)seconds);
        return RowBonus[row - 1] + QuickestBonus / whole / whole;
    }

    public static int CoinsFor(int earlierWins) => Coins[(Math.Clamp(earlierWins, 0, 2 * Coins.Length - 2) + 1) / 2];

    /// <summary>Drops the running score, after keeping it if it is the best so far.</summary>
    public static void End()
    {
        var game = MiniGame.Current;
        if (Score > game.Best || !Settings.Has(game.BestKey))
        {
            game.Finish(Score, coins: 0);
        }

        Score = 0;
    }
}
