namespace Tavi.Gameplay.Home;

/// <summary>Shop: marks an object as a shop's shelves, and does nothing.</summary>
public sealed class Prodavnica : Component;
