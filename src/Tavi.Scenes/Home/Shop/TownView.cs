/*
 * Builds the town picture from which a category can be picked, and gives its eight shop buttons to
 * Grad_Ekran. Front makes each button from a category number, taking the house and its wares from
 * Goods.All. That number, the sign's word and the field the button goes to must therefore agree
 * with the order of the data. The whole view starts switched off.
 */
using Tavi.Gameplay.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Home;

/// <summary>The food town: three streets up a hillside, with eight shops and a fountain.</summary>
internal static class TownView
{
    /// <summary>
    /// The streets lie 2.62 apart, which leaves room for the 2.1 tap height of a front.
    /// </summary>
    private const float TopStreet = 0.72f;
    private const float MiddleStreet = -1.9f;
    private const float BottomStreet = -4.52f;

    public static SceneObject Build()
    {
        // Draws the outer shops in on narrow screens: a half width of 3 gives 1.965, and from
        // about 3.36 on it stays at 2.2. The middle street keeps its fixed 1.65.
        var side = Math.Min(SceneFrame.HalfWidth * 0.655f, 2.2f);
        return new SceneObject("Ekran_Grad").Off().With(
            Collider.Box(Ui.Everywhere, Ui.Everywhere),
            Ui.Picture("town/hillside"),
            Ui.Picture("kit/cloud").At(-1.9f, 3.2f).Scaled(0.6f).Drifting(),
            Ui.Picture("kit/cloud").At(1.3f, 2.85f).Scaled(0.45f).Drifting(0.5f, 14),
            Fountain().At(0, MiddleStreet + 0.05f),
            Front(0, Word.Drinks, -side, TopStreet).As(out var drinks),
            Front(1, Word.Vegetables, 0, TopStreet).As(out var vegetables),
            Front(2, Word.Sushi, side, TopStreet).As(out var sushi),
            Front(3, Word.Fruit, -1.65f, MiddleStreet).As(out var fruit),
            Front(4, Word.Meals, 1.65f, MiddleStreet).As(out var meals),
            Front(5, Word.Meat, -side, BottomStreet).As(out var meat),
            Front(6, Word.FastFood, 0, BottomStreet).As(out var fastFood),
            Front(7, Word.Sweets, side, BottomStreet).As(out var sweets),
            Ui.Board(Word.FoodTown).At(0, FoodShop.TitleHeight).DroppingIn(),
            new Grad_Ekran
            {
                dugme_tecnosti = drinks,
                dugme_povrce = vegetables,
                dugme_sushi = sushi,
                dugme_voce = fruit,
                dugme_obrok = meals,
                dugme_meso = meat,
                dugme_fast_food = fastFood,
                dugme_slatkisi = sweets,
            });
    }

    private static SceneObject Front(int category, Word sign, float x, float street)
    {
        var goods = Goods.All[category];
        // Hangs the first two goods at -0.25 and 0.25. Their sway times differ, 2.5 and 3 for
        // category 3, so they don't swing in step.
        var wares = goods.Pictures.Take(2).Select((picture, i) =>
            Ui.Picture(picture).At(i * 0.5f - 0.25f, 0.5f).Scaled(0.4f).Swaying(5, 2.2f + i * 0.5f + category * 0.1f));
        var house = Ui.Picture($"town/{goods.Family}").Popping(0.04f * category).With(wares)
            .With(Ui.Text(sign, 0.23f, 1.38f).At(0, 1.125f));
        // The box is shifted up by half its height, so its lower edge lies on the street like the
        // house.
        return Buttons.Custom($"Shop {goods.Family}", Collider.Box(1.7f, 2.1f).Shifted(0, 1.05f), house).At(x, street);
    }

    private static SceneObject Fountain() => Ui.Picture("town/fountain").With(
        Ui.Picture("town/duck").At(0.28f, 0.31f).Bobbing(0.015f, 1.3f),
        new SceneObject("Spray").At(0, 1.04f).With(new Particles("fx/dot")
        {
            Rate = 14,
            Direction = (65, 115),
            Speed = (1.2f, 1.6f),
            Gravity = 5,
            Life = (0.7f, 0.8f),
            Size = (0.35f, 0.6f),
            Colours = [Colour.White, Palette.Sky],
        }));
}
