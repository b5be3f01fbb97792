namespace Tavi.Gameplay.Shell;

/// <summary>Marks the code game's texts. It has no behaviour of its own.</summary>
public sealed class XMLMastermind : Component;
