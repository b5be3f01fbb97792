namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The fake platforms that sweep across the screen.</summary>
public sealed class HolderLazne2 : QuickeningPool;
