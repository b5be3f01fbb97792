/*
 * Builds one category's wall, shelves and buyable goods from its entry in Goods.All. The
 * constructor works out a place for each item, turns the items into buttons with their data, and
 * pairs the two in order. Root is what is seen and starts switched off; Category holds the same
 * buttons for the shop's script, so FoodShop must keep both in category order. The picture pools
 * hang under a separate parent, outside Root.
 */
using Tavi.Gameplay.Home;
using static Tavi.Gameplay.Home.Prodavnica_Hrane_I_Pica;

namespace Tavi.Scenes.Home;

/// <summary>One category of the food shop: its own wall and awning, and three shelves of goods with their tags.</summary>
internal sealed class Aisle
{
    /// <summary>
    /// FoodShop scales its carriers by this too, so that a picture in flight is as large as the one
    /// on the shelf.
    /// </summary>
    public const float GoodsSize = 0.8f;

    private const float TopShelf = 1.62f;
    private const float ShelfGap = 1.6f;
    /// <summary>
    /// The floor patch is 2.4 high and hangs 1.2 below this line, so that its upper edge meets the
    /// skirting. A new height needs half of it there.
    /// </summary>
    private const float FloorTop = -2.75f;
    private const float Width = 8;

    /// <summary>From a shelf's top up to the middle of what stands on it.</summary>
    private const float GoodsHeight = 0.46f;

    /// <summary>
    /// Indexed by category. FoodShop builds an aisle for each entry of Goods.All, so a further
    /// category needs a colour here or the constructor throws.
    /// </summary>
    private static readonly Colour[] Colours =
    [
        Palette.Sky, Palette.Leaf, Colour.Hex(0x8C9BDB), Colour.Hex(0xFFA94D), Palette.Sun,
        Palette.Coral, Palette.Mint, Colour.Hex(0xFF94C2), Palette.Plum,
    ];

    /// <summary>
    /// Matched to the potions by position, so this order must follow that of the data file.
    /// </summary>
    private static readonly Word[] PotionNames =
    [
        Word.PotionShrink, Word.PotionEnergy, Word.PotionCure, Word.PotionHunger,
        Word.PotionGrowth, Word.PotionEverything, Word.PotionHeartCure,
    ];

    /// <param name="pools">The parent of the items' picture pools.</param>
    public Aisle(int category, SceneObject pools)
    {
        var goods = Goods.All[category];
        // The counts run from the top shelf down and should add up to the number of items. Zip
        // below stops at the shorter list, so with the default of 12 places a thirteenth item
        // would never be hung on the aisle.
        int[] perShelf = goods.Items.Length switch { 7 => [3, 2, 2], 10 => [3, 4, 3], _ => [4, 4, 4] };
        var spacing = category == PotionCategory ? 1.7f : 1.29f;
        // Centres each row on x = 0. Four goods at 1.29 stand at -1.935, -0.645, 0.645 and 1.935;
        // three potions at -1.7, 0 and 1.7.
        var places = perShelf.SelectMany((count, shelf) =>
            Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * spacing, ShelfHeight(shelf) + GoodsHeight)));

        // Lazy: running through it builds the buttons and hangs their pools. It is read once, into
        // Category.itemi; reading it again would make a second set.
        var items = goods.Items.Select((item, i) => Item(goods, item, pools, category == PotionCategory ? PotionNames[i] : null));
        Category = new() { itemi = [.. items] };
        Root = new SceneObject($"Aisle {goods.Family}").Off()
            .With(new Prodavnica(), Walls(Colours[category]))
            .With(perShelf.Select((_, shelf) => Ui.Picture("shop/shelf").At(0, ShelfHeight(shelf))))
            .With(Category.itemi.Zip(places, (item, place) => item.item.At(place)));
    }

    public SceneObject Root { get; }

    public Prodavnica_Kategorija Category { get; }

    private static float ShelfHeight(int shelf) => TopShelf - shelf * ShelfGap;

    private static SceneObject Walls(Colour colour) => new SceneObject("Room").With(
        Ui.Patch(Width, 10, colour.Lighter(0.68f), radius: 0),
        new SceneObject("Wallpaper").With(new TiledSprite("shop/wallpaper", new(0.8f)) { Size = new(Width, 10) }),
        Ui.Patch(Width, 2.4f, colour.Lighter(0.3f), radius: 0).At(0, FloorTop - 1.2f)
            .With(new TiledSprite("shop/floor", new(0.8f, 0.6f)) { Size = new(Width, 2.4f) }),
        new SceneObject("Skirting").At(0, FloorTop)
            .With(new Plate(Width, 0.22f) { Colour = Palette.Cream, Outline = colour, OutlineWidth = 0.04f }),
        Ui.Parts("shop/awning", colour).At(0, 3.7f));

    /// <param name="name">Shown in place of the value, which says little about a potion.</param>
    private static Prodavnica_Item Item(Goods goods, Goods.Item item, SceneObject pools, Word? name)
    {
        var path = goods.PictureOf(item);
        var pool = new PoolBoy(new Template(() => Ui.Picture(path).With(new PoolKapUMoru())));
        pools.With(new SceneObject($"Pool {item.Drawing}").With(pool));

        var button = Buttons.Custom(
            $"Buy {item.Drawing}",
            Collider.Box(1.2f, 1.5f).Shifted(0, -0.25f),
            Ui.Picture(path).Scaled(GoodsSize).Popping().As(out var picture),
            Padlock(item.Level).At(0.33f, -0.2f).As(out var padlock),
            PriceTag(out var price).At(0, -0.68f),
            Ui.Text("", TextSize.Small, 1).At(0, -1.02f).As(out var value));
        // Has to follow Buttons.Custom, which gives the value label its parent. The label is only
        // switched off, not dropped, because the item's script is still handed it below.
        if (name is { } word)
        {
            value.Off().Parent!.With(Ui.Text(word, TextSize.Small, 1.3f).At(value.LocalPosition.Flat()));
        }

        return new Prodavnica_Item
        {
            nivo_na_kome_se_otkljucava = item.Level,
            cena = item.Price,
            procenat = item.Value,
            item = button,
            text_cena = price,
            text_procenat = value.Get<Label>(),
            original_slicice = picture.Get<Sprite>(),
            bazen_iz_koga_se_vade_slicice = pool,
            katanac = padlock,
        };
    }

    private static SceneObject PriceTag(out Label price)
    {
        var text = Ui.Text("", 0.24f, 0.56f).At(0.15f, 0);
        price = text.Get<Label>();
        return new SceneObject("Tag").With(
            new Plate(1, 0.38f, 0.14f) { Colour = Palette.Cream, OutlineWidth = 0.035f },
            Ui.Picture("kit/coin").At(-0.28f, 0).Scaled(0.58f),
            text);
    }

    private static SceneObject Padlock(int level) => new SceneObject("Padlock").With(
        Ui.Picture("kit/padlock").Scaled(0.8f),
        Ui.Heading($"{level}", TextSize.Small, 0.6f).At(0, 0.36f));
}
