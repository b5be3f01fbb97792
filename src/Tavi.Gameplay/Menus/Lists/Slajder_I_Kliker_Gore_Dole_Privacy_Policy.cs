namespace Tavi.Gameplay.Menus;

/// <summary>The list of the legal text.</summary>
public sealed class Slajder_I_Kliker_Gore_Dole_Privacy_Policy() : ScrollList(step: 0.5f, Length)
{
    public const float Length = 35;
}
