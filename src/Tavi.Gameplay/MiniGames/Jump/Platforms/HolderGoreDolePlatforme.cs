namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The platforms that rise and sink.</summary>
public sealed class HolderGoreDolePlatforme : PlatformPool;
