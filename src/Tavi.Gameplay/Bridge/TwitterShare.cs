namespace Tavi.Gameplay.Bridge;

/// <summary>A way of sharing that the game no longer offers. It does nothing.</summary>
public sealed class TwitterShare : Component;
