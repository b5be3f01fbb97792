namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>The slots of <see cref="KontrolaZvukaBubble"/>.</summary>
public enum BubbleSound
{
    Bump,
    GameOver,
    Fall,
    Blast,
    Shoot,
    Swap,
    Pop,
    Kindle,
    Burn,
    Splash,
    Music = 11,
}
