namespace Tavi.Gameplay.Shell;

/// <summary>Marks the bubble game's texts. It has no behaviour of its own.</summary>
public sealed class xmlParserbubble : Component;
