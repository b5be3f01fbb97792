/*
 * Assembles the food shop's screen and wires its parts into the Prodavnica_Hrane_I_Pica component,
 * which is returned to the caller. AddTo first makes what the component refers to: pools, aisles,
 * basket, carriers and the locked-food dialog. It then builds the screen, catching buttons and
 * labels through out variables that the component's initialiser reads at the end. The position in
 * Goods.All is the category number throughout, for aisles as for the fronts in TownView.
 */
using Tavi.Gameplay.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Home;

/// <summary>The food shop: nine aisles, the basket and the town in front of them. The HUD's top row stays in view.</summary>
internal static class FoodShop
{
    /// <summary>
    /// TownView hangs its own sign at this height, so the two titles line up.
    /// </summary>
    public const float TitleHeight = 3.38f;

    /// <summary>At the HUD's own depth and layer, this order lies over its side buttons and under its top row.</summary>
    private const int Order = 3;

    private const float BasketHeight = -3.8f;

    /// <summary>How far the coin and close buttons stand in from the screen's sides.</summary>
    private const float CornerInset = 0.52f;

    public static Prodavnica_Hrane_I_Pica AddTo(HomeParts home)
    {
        // Outside the shop, because the level screens take pictures from them too.
        home.HudObject.With(new SceneObject("Food pools").As(out var pools));
        // Comes before the aisles are built, since their buttons and tags already ask for these
        // pictures. A family's name is also the folder of its pictures.
        Art.ReadAhead([.. Goods.All.Select(goods => goods.Family), "town", "shop"]);
        // The index is the category number. The categories and the screens handed to the component
        // below are both read from this array, which keeps them in step.
        var aisles = ArrayTools.Create(Goods.All.Count, category => new Aisle(category, pools));
        var basket = new ShopBasket();
        // As many as the shop's script has jump slots, so the count is changed there and not here.
        var carriers = ArrayTools.Create(Prodavnica_Hrane_I_Pica.JumpSlots, Carrier);
        var camera = home.Frame.Camera;
        home.Dialogs.With(LockedFoodDialog.Build(home.Hud).As(out var lockedDialog));

        // The depth is a difference because the screen's parent already stands at the screens'
        // depth. It lifts the shop to the HUD's own depth, where Order decides what covers what.
        var screen = new SceneObject(nameof(Prodavnica_Hrane_I_Pica)).At(0, 0, Depth.Hud - Depth.Screens).InLayer(Layer.Interfejs, Order);
        home.AddScreen(screen).With(
            Ui.Backdrop(Palette.Cream).With(aisles.Select(aisle => aisle.Root)),
            TitleBoard(out var title).As(out var board),
            new SceneObject("Korpa_dugmici_tabla").As(out var counter).With(
                basket.Root.At(0, BasketHeight),
                Buttons.Round("Previous aisle", "icons/left", Palette.Sun, 0.85f).At(-2.15f, BasketHeight - 0.3f).As(out var backward),
                Buttons.Round("Next aisle", "icons/right", Palette.Sun, 0.85f).At(2.15f, BasketHeight - 0.3f).As(out var forward)),
            new SceneObject("Carriers").Ordered(1).With(carriers),
            TownView.Build().Ordered(1).As(out var town),
            ScreenEdges.Left(camera, CoinButton().At(CornerInset, TitleHeight).As(out var coins)).Ordered(1),
            ScreenEdges.Right(camera, Buttons.Close("Leave shop").At(-CornerInset, TitleHeight).As(out var exit)).Ordered(1),
            new SceneObject("Tap shield").Ordered(1).Off().With(Collider.Box(Ui.Everywhere, Ui.Everywhere)).As(out var shield),
            new Prodavnica_Hrane_I_Pica
            {
                kategorije_ = [.. aisles.Select(aisle => aisle.Category)],
                niz_ekrana = [.. aisles.Select(aisle => aisle.Root)],
                boja_zakljucanih_elemenata = Palette.Grey.WithAlpha(0.6f),
                dugme_forward = forward,
                dugme_backward = backward,
                dugme_exit = exit,
                dugme_novcici = coins,
                Ekran_Grad = town,
                Pozadina_title_groceries = board,
                text_naslov_kategorije = title,
                Korpa_dugmici_tabla = counter,
                donji_niz_krajnjih_pozicija = basket.Rows[0],
                srednji_niz_krajnjih_pozicija = basket.Rows[1],
                gornji_niz_krajnjih_pozicija = basket.Rows[2],
                basketBump = basket.Bump,
                temp_transform_koji_skace = carriers,
                kolajder_koji_brani_klikove = shield,
                Dijalog_zakljucano = lockedDialog,
                TopInterfejs = home.Hud,
                _MenadzerPodataka = home.DataManager,
            }.As(out var shop));
        return shop;
    }

    /// <summary>
    /// Starts without a picture of its own; it has only the goods' size, a spin and the jumping
    /// script.
    /// </summary>
    private static SceneObject Carrier() => new SceneObject("Carrier").Scaled(Aisle.GoodsSize).Spinning(0.7f).With(new Skakanje_Hrane());

    private static SceneObject CoinButton() =>
        Buttons.Round("More coins", "kit/coin", Palette.Leaf).With(Ui.Picture("icons/plus").At(0.24f, -0.22f).Scaled(0.6f));

    private static SceneObject TitleBoard(out Label title)
    {
        // Repeats the layer and order given to the screen in AddTo. Both use the same constant, so
        // the board can't drift from its surroundings.
        var sign = new Skriptica_za_tablu_2 { Ime_Default_Layera = nameof(Layer.Interfejs), defaultni_sorting_order = Order };
        var board = new SceneObject("Board").With(
            Ui.Glossy(3, 0.72f, Palette.Wood, radius: 0.2f),
            Ui.Heading("", TextSize.Title, 2.7f).As(out var caption),
            sign);
        // Added after the board is made, because the clip needs the board as its target. It drops
        // the board from 1 above its place in 0.4 seconds and overshoots a little.
        board.With(new ClipPlayer(new Clip(RoomHud.BoardDrop, 0.4f).Y(board, (0, 1), (0.4f, 0, Ease.Back))));
        title = caption.Get<Label>();
        // The outer object holds the height and the inner board does the moving, so the clip's 0
        // means TitleHeight. With a single object, the clip's y would replace the one set here.
        return new SceneObject("Pozadina_title_groceries").At(0, TitleHeight).With(board);
    }
}
