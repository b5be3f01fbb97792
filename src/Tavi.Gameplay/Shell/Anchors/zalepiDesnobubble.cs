namespace Tavi.Gameplay.Shell;

/// <summary>The bubble game's pin to the right edge.</summary>
public sealed class zalepiDesnobubble : zalepiDesno;
