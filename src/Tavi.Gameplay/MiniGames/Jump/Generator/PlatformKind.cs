namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The eight kinds of platform, each with a pool of its own.</summary>
public enum PlatformKind
{
    Ordinary,
    Fake,
    MovingFake,
    Sliding,
    Sweeping,
    Rising,
    Vanishing,
    Switch,
}
