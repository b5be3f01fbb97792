namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The pool of monsters.</summary>
public sealed class MonsteriSve : JumpPool;
