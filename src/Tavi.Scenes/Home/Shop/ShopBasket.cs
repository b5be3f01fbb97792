using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The wicker basket, with three rows of places between its back and its front.</summary>
internal sealed class ShopBasket
{
    public ShopBasket()
    {
        Rows = ArrayTools.Create(3, Row);
        var body = new SceneObject("Body")
            .With(Ui.Picture("shop/basket-back"))
            .With(Enumerable.Reverse(Rows).SelectMany(row => row))
            .With(Ui.Picture("shop/basket-front"));
        Bump = new ClipPlayer(new Clip("Bump", 0.3f).Squash(body, (0, 1), (0.07f, 0.9f), (0.3f, 1, Ease.Back)));
        Root = new SceneObject("Basket").With(body, Bump);
    }

    public SceneObject Root { get; }

    /// <summary>The lower, middle and upper row.</summary>
    public SceneObject[][] Rows { get; }

    public ClipPlayer Bump { get; }

    /// <summary>The heap narrows as it rises, and its sides lean out.</summary>
    private static SceneObject[] Row(int row) => ArrayTools.Create(Prodavnica_Hrane_I_Pica.PlacesInRow, i =>
    {
        var side = i - Prodavnica_Hrane_I_Pica.PlacesInRow / 2;
        return new SceneObject("Place")
            .At(side * (0.5f - row * 0.05f), 0.12f + row * 0.29f + side * side * (0.015f - row * 0.015f))
            .Scaled(0.62f)
            .Turned(-side * 9);
    });
}
