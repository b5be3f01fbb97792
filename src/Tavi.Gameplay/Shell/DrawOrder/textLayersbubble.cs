namespace Tavi.Gameplay.Shell;

/// <summary>Sets a bubble-game label's layer and order at the start.</summary>
public sealed class textLayersbubble : textLayers;
