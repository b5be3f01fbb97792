using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The food shop: nine aisles, the basket and the town in front of them. The HUD's top row stays in view.</summary>
public sealed class FoodShop
{
    public const float TitleHeight = 3.32f;

    private const float Top = 3.95f;
    private const float BasketHeight = -3.8f;

    public FoodShop(TopInterfejs hud)
    {
        var aisles = ArrayTools.Create(Goods.All.Count, category => new Aisle(category, Pools));
        var basket = new ShopBasket();
        var carriers = ArrayTools.Create(Prodavnica_Hrane_I_Pica.JumpSlots, Carrier);
        var corner = SceneFrame.HalfWidth - 0.52f;
        LockedDialog = LockedFoodDialog.Build(hud);

        Root = new SceneObject("Prodavnica_Hrane_I_Pica") { DrawsAsOne = true }.InLayer(Layer.FullScreen).At(0, 0, -2).Off().With(
            new Mask(Ui.Everywhere, 10) { Offset = new Vector2(0, Top - 5) },
            Ui.Backdrop(Palette.Cream).With(aisles.Select(aisle => aisle.Root)),
            TitleBoard(out var title).As(out var board),
            new SceneObject("Korpa_dugmici_tabla").As(out var counter).With(
                basket.Root.At(0, BasketHeight),
                Buttons.Round("Previous aisle", "icons/left", Palette.Sun, 0.85f).At(-2.15f, BasketHeight - 0.3f).As(out var backward),
                Buttons.Round("Next aisle", "icons/right", Palette.Sun, 0.85f).At(2.15f, BasketHeight - 0.3f).As(out var forward)),
            new SceneObject("Carriers").Ordered(5).With(carriers),
            TownView.Build().Ordered(10).As(out var town),
            CoinButton().At(-corner, TitleHeight).Ordered(20).As(out var coins),
            Buttons.Close("Leave shop").At(corner, TitleHeight).Ordered(20).As(out var exit),
            new SceneObject("Tap shield").Ordered(30).Off().With(Collider.Box(Ui.Everywhere, Ui.Everywhere)).As(out var shield),
            Shop = new Prodavnica_Hrane_I_Pica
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
                Dijalog_zakljucano = LockedDialog,
                TopInterfejs = hud,
                _MenadzerPodataka = hud._MenadzerPodataka,
            });
    }

    /// <summary>It belongs among the full screens.</summary>
    public SceneObject Root { get; }

    /// <summary>It belongs among the dialogs.</summary>
    public SceneObject LockedDialog { get; }

    /// <summary>The pools of the goods' pictures, which the level screens draw from too.</summary>
    public SceneObject Pools { get; } = new("Food pools");

    public Prodavnica_Hrane_I_Pica Shop { get; }

    private static SceneObject Carrier() => new SceneObject("Carrier").Scaled(Aisle.GoodsSize).Spinning(0.7f).With(new Skakanje_Hrane());

    private static SceneObject CoinButton() =>
        Buttons.Round("More coins", "kit/coin", Palette.Leaf).With(Ui.Picture("icons/plus").At(0.24f, -0.22f).Scaled(0.6f));

    private static SceneObject TitleBoard(out Label title)
    {
        var sign = new Skriptica_za_tablu_2 { Ime_Default_Layera = "Full Screen", defaultni_sorting_order = 0 };
        var board = new SceneObject("Board").With(
            Ui.Glossy(3, 0.72f, Palette.Wood, radius: 0.2f),
            Ui.Heading("", TextSize.Title, 2.7f).As(out var caption),
            sign);
        board.With(new ClipPlayer(new Clip(RoomHud.BoardDrop, 0.4f).Y(board, (0, 1), (0.4f, 0, Ease.Back))));
        title = caption.Get<Label>();
        return new SceneObject("Pozadina_title_groceries").At(0, TitleHeight).With(board);
    }
}
