namespace Tavi.Gameplay.Shell;

/// <summary>Sets an arcade label's layer and order at the start.</summary>
public sealed class textLayersSmash : textLayers;
