namespace Tavi.Gameplay.Shell;

/// <summary>Marks the code game's further texts. It has no behaviour of its own.</summary>
public sealed class XMLMastermind2 : Component;
