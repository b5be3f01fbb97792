namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The pool of shields.</summary>
public sealed class StitoviSve : JumpPool;
