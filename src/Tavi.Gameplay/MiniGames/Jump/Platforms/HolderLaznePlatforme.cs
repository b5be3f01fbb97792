namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The fake platforms, which crack under the hero.</summary>
public sealed class HolderLaznePlatforme : PlatformPool;
