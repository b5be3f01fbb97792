namespace Tavi.Gameplay.MiniGames;

/// <summary>The states in which Tavi follows a board game.</summary>
public static class Reaction
{
    public const string Watch = "Watch";
    public const string Ponder = "Ponder";
    public const string Cheer = "Cheer";
    public const string Sigh = "Sigh";
}
