namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The pool of springs.</summary>
public sealed class FederiSve : JumpPool;
