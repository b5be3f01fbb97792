namespace Tavi.Gameplay.Shell;

/// <summary>Marks Jump's texts. It has no behaviour of its own.</summary>
public sealed class XMLJump : Component;
