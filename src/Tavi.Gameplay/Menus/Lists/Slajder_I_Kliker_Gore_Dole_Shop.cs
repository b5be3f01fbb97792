namespace Tavi.Gameplay.Menus;

/// <summary>A list as long as its scene says: the free-coins screen's, and the mini-games menu's.</summary>
public sealed class Slajder_I_Kliker_Gore_Dole_Shop() : ScrollList(step: 1, length: 0)
{
    /// <summary>The upper limit.</summary>
    public float granica_;

    public override void Setuj_Vrednosti()
    {
        base.Setuj_Vrednosti();
        desno_kraj = granica_;
    }
}
