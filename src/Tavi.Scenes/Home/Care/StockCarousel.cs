using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The buy button, the arrows and the shown thing with its count, as the kitchen's and the bathroom's bars have them.</summary>
internal static class StockCarousel
{
    private const float BuyX = -1.95f;
    private const float ButtonY = -4.22f;
    private const float CountY = -4.7f;

    /// <param name="pictures">One for each kind, and then the one for an empty stock.</param>
    /// <param name="reach">From the shown thing to each arrow.</param>
    public static StockControls AddTo(SceneObject bar, SceneObject buy, IEnumerable<string> pictures, Vector2 rest, float reach)
    {
        var count = Ui.Text("", TextSize.Body, 0.8f);
        var dish = new Vector2(rest.X, ButtonY + 0.1f);
        bar.With(
            Ui.Picture("fx/rays", Palette.Sun).At(dish).Scaled(0.25f).Spinning(24).As(out var highlight),
            buy.At(BuyX, ButtonY),
            Buttons.Round("Previous item", "icons/left", Palette.Sun, 0.62f).At(rest.X - reach, ButtonY).As(out var previous),
            Buttons.Round("Next item", "icons/right", Palette.Sun, 0.62f).At(rest.X + reach, ButtonY).As(out var next),
            Ui.Card(1.3f, 1.3f, Palette.Cream, radius: 0.65f).Named("Item").At(dish).With(Collider.Circle(0.65f)).As(out var grip),
            Ui.Card(0.9f, 0.38f, Colour.White, radius: 0.19f, lip: 0.03f).At(rest.X, CountY).With(count).As(out var badge),
            new ShowWhile(() => count.Get<Label>().Text.Length > 0, badge),
            new SceneObject("Stock").Ordered(1).With(pictures.Select(picture => Ui.Picture(picture).At(rest).Scaled(0.9f).Popping().Off()))
                .As(out var holder));
        return new StockControls(buy, previous, next, grip, holder, count.Get<Label>(), [highlight]);
    }
}
