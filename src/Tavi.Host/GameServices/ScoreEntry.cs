namespace Tavi.Host;

/// <summary>One line of a leaderboard. The player goes by the pet's name.</summary>
internal sealed record ScoreEntry(string Leaderboard, string Player, long Score, DateOnly Day);
