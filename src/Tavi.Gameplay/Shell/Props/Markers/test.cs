namespace Tavi.Gameplay.Shell;

/// <summary>Marks a scratch object. It has no behaviour of its own.</summary>
public sealed class test : Component;
