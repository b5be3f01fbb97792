namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The platforms that slide a little to the left and right.</summary>
public sealed class HolderLevoDesnoPlatforme : PlatformPool;
