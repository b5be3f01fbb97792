namespace Tavi.Gameplay.Shell;

/// <summary>Marks Watch Out's texts. It has no behaviour of its own.</summary>
public sealed class XMLWatchOut : Component;
