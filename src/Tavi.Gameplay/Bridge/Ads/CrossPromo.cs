namespace Tavi.Gameplay.Bridge;

/// <summary>Another game, shown in a panel that has no native advertisement.</summary>
/// <param name="package">What the host opens its page by.</param>
public readonly record struct CrossPromo(string name, Picture icon, string package);
