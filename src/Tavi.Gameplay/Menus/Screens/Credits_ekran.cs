namespace Tavi.Gameplay.Menus;

/// <summary>The credits screen.</summary>
public sealed class Credits_ekran : AboutScreen;
