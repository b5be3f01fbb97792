/*
 * Folds each finished run into totals, a record and a mean kept in Settings, so no list of runs is
 * needed.
 */
namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The stored totals of all of Jump's runs.</summary>
internal static class RunStatistics
{
    public static void Add(float seconds, float points, bool endedByMonster)
    {
        // Read before the count goes up, as the mean needs the earlier runs: 100 over 3 runs, then
        // 200, gives (300 + 200) / 4 = 125.
        var earlierRuns = Math.Max(0, Settings.GetInt("TotalGamesPlayed"));
        Settings.AddInt("TotalGamesPlayed", 1);
        Settings.AddInt(endedByMonster ? "JumpedInMonster" : "MissedPlatform", 1);
        Settings.SetFloat("LastPlayTime", seconds);
        Update("LongestPlayTime", longest => Math.Max(longest, seconds));
        Update("TotalPlayTime", total => total + seconds);
        Update("AverageScore", average => (average * earlierRuns + points) / (earlierRuns + 1f));
    }

    private static void Update(string key, Func<float, float> change) => Settings.SetFloat(key, change(Settings.GetFloat(key)));
}
