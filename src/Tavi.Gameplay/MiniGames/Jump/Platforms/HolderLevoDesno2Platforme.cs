namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The platforms that sweep across the screen.</summary>
public sealed class HolderLevoDesno2Platforme : QuickeningPool;
