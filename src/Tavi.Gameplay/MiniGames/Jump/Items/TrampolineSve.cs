namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The pool of trampolines.</summary>
public sealed class TrampolineSve : JumpPool;
