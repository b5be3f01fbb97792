namespace Tavi.Gameplay.Shell;

/// <summary>Marks Food Drop's texts. It has no behaviour of its own.</summary>
public sealed class XMLFood : Component;
