namespace Tavi.Host;

internal static class GameNames
{
    /// <summary>The name of the mini-game that a leaderboard or an achievement belongs to.</summary>
    public static string Of(string identifier) => Enum.TryParse<Word>($"Game{identifier}", out var word) ? word.Text() : identifier;
}
