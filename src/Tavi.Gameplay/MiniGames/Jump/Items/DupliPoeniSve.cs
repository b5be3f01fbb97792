namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The pool of double-points stars.</summary>
public sealed class DupliPoeniSve : JumpPool;
