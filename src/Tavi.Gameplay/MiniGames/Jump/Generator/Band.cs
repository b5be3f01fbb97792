namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>What holds from a height up to the next band's.</summary>
public sealed record Band<T>(float From, T Value);
