/*
 * Offers food from a stock saved under its own key, and reports to Tutorial_main when a drop
 * counts as a feeding.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

/// <summary>The tutorial's kitchen bar. It has a stock of its own, with three portions on every visit.</summary>
public sealed class Bot_interfejs_Kuhinja_Tutorial(StockControls controls)
    : FoodBar(controls, Stock.Foods with { Key = "namirnice_tutorial" })
{
    private const int OfferedFood = 55;
    private const int Portions = 3;
    private const int Eating = 10;

    public required Tutorial_main Tutorial_Main;

    protected override int[] LoadStock()
    {
        var counts = base.LoadStock();
        // Replaces whatever count was loaded, so portions used on an earlier visit don't matter.
        counts[OfferedFood] = Portions;
        return counts;
    }

    protected override string CountText(int kind) => $" ( {namirnice[kind]} ) ";

    protected override void GoShopping() => OpenShop(ShopEntrance.Town);

    protected override void Dropped(int kind, bool hrani_govno)
    {
        // Without this flag the drop only resets the animation, and the tutorial is not told.
        if (!hrani_govno)
        {
            Pet.Pusti_Default_Animaciju();
            return;
        }

        Tutorial_Main.Nahranio();
        Pet.Aktiviraj_partikle_hrane();
        Pet.Pusti_animaciju(Eating, true);
        Zvuci.mZvuci.Pusti_Zvuk_31();
    }
}
