namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The pool of propellers.</summary>
public sealed class EliseSve : JumpPool;
