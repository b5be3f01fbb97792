/*
 * Checks the dress-up catalogue: its structure, the levels and prices of its items, its XML
 * resource, and its use in the game. Slots and Designs describe what should exist, and
 * Catalogue.Build turns that into numbered categories with their items. Most tests compare these
 * directly; the last two open the home scene and its menu to see what is put on and built.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Scenes.DressUp;
using Tavi.Tests.Home;

namespace Tavi.Tests.DressUp;

public sealed class CatalogueTests
{
    /// <summary>
    /// Some tests change items, so each case works on a catalogue of its own.
    /// </summary>
    private readonly Kategorija[] catalogue = Catalogue.Build(new ThumbnailArt());

    [Fact]
    public void EveryDrawingIsALeafWithEnoughColourways()
    {
        Assert.Equal(330, Slots.All.Where(slot => slot.HasMenu).Sum(slot => Designs.Of(slot).Count));
        foreach (var slot in Slots.All)
        {
            // Entry 0 of a category is not a design, so the length is one more than the number of
            // designs. A slot with a menu has one entry per leaf in its root category instead.
            Assert.Equal(
                slot.HasMenu ? slot.Last - slot.First + 1 : Designs.Of(slot).Count + 1, catalogue[slot.First].niz_elemenata.Length);
            Assert.All(catalogue[slot.FirstLeaf..(slot.Last + 1)], leaf => Assert.True(leaf.niz_elemenata.Length > 4, leaf.ime_kategorije));
            if (!slot.IsColour)
            {
                // Both sides are sorted, so a drawing without a design, or a design without a
                // drawing, fails whatever the order.
                Assert.Equal(
                    Art.Family(slot.Family).Select(drawing => drawing.Name).Order(), Designs.Of(slot).Select(each => each.Name).Order());
            }
        }
    }

    [Fact]
    public void EveryFamilyStartsWithSomethingAndEveryLevelBringsSomething()
    {
        Assert.All(Slots.All, slot => Assert.Equal(1, Designs.Of(slot)[0].Level()));
        Assert.All(Slots.All.SelectMany(slot => slot.Defaults), address => Assert.True(catalogue.Item(address).otkljucan));
        // The range covers levels 2 to 100; 101 is the first level that must bring nothing.
        Assert.All(Enumerable.Range(2, 99), level => Assert.NotEmpty(LevelGifts.Items(catalogue, level)));
        Assert.Empty(LevelGifts.Items(catalogue, 101));
    }

    [Fact]
    public void TheResourceIsUpToDate() =>
        Assert.True(CatalogueXml.Write(catalogue) == Content.ReadText(CatalogueXml.Resource), "Write it anew, as docs/dress-up.md says.");

    /// <summary>
    /// Only the exact text True counts as set: "true" does not buy and "1" does not unlock.
    /// Otherwise the item unlocks once the level reaches n, here at 5 but not at 4.
    /// </summary>
    [Theory]
    [InlineData("""k="False" o="False" c="7" n="5" """, 4, false, false)]
    [InlineData("""k="False" o="False" c="7" n="5" """, 5, false, true)]
    [InlineData("""k="true" o="True" c="7" n="5" """, 1, false, true)]
    [InlineData("""k="True" o="1" c="7" n="5" """, 1, true, false)]
    public void TheResourceIsReadByPosition(string values, int level, bool bought, bool unlocked)
    {
        // Element names carry no meaning. The item lands in category 2, button 0, because it is
        // the first child of the third element.
        CatalogueXml.Apply($"<r><a> </a><a><beyond/></a><a><e name='x' {values}/></a></r>", catalogue, level);

        var item = catalogue.Item(new(2, 0));
        Assert.Equal((bought, unlocked, 7, 5), (item.kupljen, item.otkljucan, item.cena_elementa, item.na_kom_nivou_se_otkljucava));
    }

    /// <summary>
    /// Up to 29 levels ahead is free. From 30 on the results fit price times distance divided by
    /// 10: 100 * 30 / 10 = 300, and 7 * 33 / 10 comes out as 23.
    /// </summary>
    [Theory]
    [InlineData(100, 29, 0)]
    [InlineData(100, 30, 300)]
    [InlineData(7, 33, 23)]
    public void UnlockingCostsOnlyFarAhead(int price, int ahead, int cost)
    {
        var item = catalogue.Item(new(2, 2));
        (item.cena_elementa, item.na_kom_nivou_se_otkljucava) = (price, 4 + ahead);
        Assert.Equal(cost, item.UnlockPrice(level: 4));
    }

    /// <summary>
    /// Leaf 318 is skipped when it would take second place, so 317 is followed by 333. As first or
    /// third gift it stays.
    /// </summary>
    [Theory]
    [InlineData(new[] { 317, 318, 333 }, new[] { 317, 333 })]
    [InlineData(new[] { 318, 333 }, new[] { 318, 333 })]
    [InlineData(new[] { 5, 317, 318, 333 }, new[] { 5, 317, 318 })]
    public void ALevelShowsItsFirstThreeLeavesButNeverTheSecondFloorSecond(int[] leaves, int[] shown)
    {
        // Setting all items from button 2 on shows that a leaf contributes just its first matching
        // item.
        foreach (var item in leaves.SelectMany(leaf => catalogue[leaf].niz_elemenata[2..]))
        {
            item.na_kom_nivou_se_otkljucava = 200;
        }

        Assert.Equal(shown.Select(leaf => new Address(leaf, 2)), LevelGifts.Items(catalogue, 200));
    }

    [Fact]
    public void EveryItemCanBePutOn()
    {
        using var game = new GameRig().OpenHome();
        game.OpenMenu();
        // Numbers without a slot and the root categories of menus are passed over, since they hold
        // nothing to wear.
        foreach (var leaf in Enumerable.Range(0, Catalogue.Size).Where(number => Slots.Of(number)?.HasLeaf(number) == true))
        {
            game.Menu().Aktiviraj_Kategoriju(leaf);
            for (var button = 1; button < catalogue[leaf].niz_elemenata.Length; button++)
            {
                game.Menu().Dress_(leaf, button, zapamti: false);
                game.AssertShows(new(leaf, button));
            }

            game.Frames(2);
        }
    }

    [Fact]
    public void OnlyWhatIsShownIsBuilt()
    {
        using var game = new GameRig().OpenHome();
        // Variants that are not on must stay without children; the same goes for thumbnail holders
        // outside the open menu.
        Assert.Equal(8, game.FindAll<Variant>().Count(variant => variant.Object.ChildCount > 0));

        game.OpenMenu();
        Assert.Equal(8, game.Menu().parenti_za_slicice.Count(holder => holder.ChildCount > 0));
    }
}
