namespace Tavi.Gameplay.Shell;

/// <summary>The bubble game's pin to the left edge.</summary>
public sealed class zalepiLevobubble : zalepiLevo;
