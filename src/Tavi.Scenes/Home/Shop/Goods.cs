namespace Tavi.Scenes.Home;

/// <summary>One category of what the shop sells, as content/data/foods.json lists it.</summary>
internal sealed record Goods(string Family, Goods.Item[] Items)
{
    /// <summary>The eight categories of food, then the potions.</summary>
    public static IReadOnlyList<Goods> All { get; } = Content.ReadJson<Goods[]>("data/foods.json");

    public static IEnumerable<string> FoodPictures => All.SkipLast(1).SelectMany(goods => goods.Pictures);

    public static IEnumerable<string> PotionPictures => All[^1].Pictures;

    public IEnumerable<string> Pictures => Items.Select(PictureOf);

    public string PictureOf(Item item) => $"{Family}/{item.Drawing}";

    /// <summary>A food or a potion.</summary>
    public sealed record Item(string Drawing, int Level, int Price, int Value);
}
