namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>How a game ends, in the order in which the counts are shown.</summary>
public enum Outcome
{
    XWon,
    OWon,
    Draw,
}
