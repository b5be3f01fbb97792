/*
 * Fills the kitchen's bar with the food carousel; Build makes the controls alone, and AddTo also
 * connects them to the home and the shop.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The food carousel of the kitchen's bar, as the home and the tutorial have it.</summary>
internal static class KitchenControls
{
    /// <summary>
    /// The no-food picture is appended because the carousel takes the one for an empty stock last,
    /// after the kinds of food.
    /// </summary>
    public static StockControls Build(SceneObject bar) => StockCarousel.AddTo(
        bar,
        Buttons.Round("Buy food", "icons/basket", Palette.Leaf, 1.08f),
        Goods.FoodPictures.Append("care/no-food"),
        FoodBar.reset_pozicija_namirnica.Flat(),
        reach: 1.15f);

    public static void AddTo(HomeParts home, Prodavnica_Hrane_I_Pica shop)
    {
        var bar = home.Rooms.Bars[Room.Kitchen];
        bar.With(new Bot_interfejs_Kuhinja(Build(bar))
        {
            Karakter = home.Pet.Figure,
            Ekran_Grad = shop.Object,
            Prodavnice_hrane_i_pica = shop,
            Top_interfejs = home.Hud,
            Energy_Kontroler_obj = home.Needs,
            LeveliGlavna = home.Levels,
            Talk_bubbles = home.Speech,
        });
    }
}
