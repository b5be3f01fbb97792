namespace Tavi.Gameplay.Menus;

/// <summary>The list of the how-to-play screen.</summary>
public sealed class Slajder_I_Kliker_Gore_Dole_How_to_Play() : ScrollList(step: 1, length: 2);
