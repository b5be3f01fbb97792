namespace Tavi.Gameplay.Shell;

/// <summary>Marks an object under trial. It has no behaviour of its own.</summary>
public sealed class TestSkriptaK : Component;
