namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The pool of rockets.</summary>
public sealed class RaketeSve : JumpPool;
