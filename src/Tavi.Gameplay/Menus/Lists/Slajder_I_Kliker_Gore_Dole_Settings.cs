namespace Tavi.Gameplay.Menus;

/// <summary>The list of the settings screen. It never moves, and it reports the row itself.</summary>
public sealed class Slajder_I_Kliker_Gore_Dole_Settings() : TapList(step: 1, length: 2)
{
    public override void Kliknuto_Dugme(int index) => Object.Parent?.Send(TapMessage, parent_od_dugmica[index]);
}
