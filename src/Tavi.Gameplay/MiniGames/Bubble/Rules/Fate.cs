namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>How a ball left the board.</summary>
public enum Fate
{
    Popped,
    Blasted,
    Burnt,
    Washed,
    Fell,
}
