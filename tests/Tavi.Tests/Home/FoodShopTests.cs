/*
 * Plays the food shop through taps on a GameRig and checks what reaches the stored coins, the food
 * stock, the sounds and the screen. The tests about buying and refusals start from FruitShop,
 * which walks from the kitchen into the fruit aisle, while the rest open the home themselves and
 * come in by another way. Prices and levels are checked at their edges: an apple costs 10 coins,
 * so 10 buys one and 9 does not.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Menus;

namespace Tavi.Tests.Home;

public sealed class FoodShopTests
{
    [Fact]
    public void EveryShopFrontLeadsToItsShelvesAndEveryFoodToItsPlaceInTheStock()
    {
        using var game = new GameRig().OpenHome(level: 100, coins: 5000).In(Room.Kitchen);
        var shop = game.Find<Prodavnica_Hrane_I_Pica>();
        string[] fronts = ["drinks", "vegetables", "sushi", "fruit", "meals", "meat", "fast-food", "sweets"];

        // Zip pairs by position and stops at the shorter side, so the names above must stay in the
        // order of kategorije_.
        foreach (var (front, category) in fronts.Zip(shop.kategorije_))
        {
            game.Tap("Buy food");
            game.Tap($"Shop {front}");
            Assert.All(category.itemi, item => Assert.True(game.CanReach(item.item)));
            game.Tap(category.itemi[^1].item);
            game.Back();
        }

        // Buying the last item of each shelf gives the last stock index of its category. The sushi
        // shelf, for example, ends at 33 and the fruit shelf begins with the apple at 34.
        Assert.Equal([11, 23, 33, 45, 57, 69, 81, 93], game.Holds(Stock.Foods).Select(held => held.Kind));
        Assert.Equal(5000 - shop.kategorije_[..8].Sum(category => category.itemi[^1].cena), game.Coins());
    }

    [Fact]
    public void APurchaseIsChargedAgainstTheStoredTotalDownToTheLastCoin()
    {
        using var game = FruitShop(coins: 0);
        // Written after the shop is already open with 0 coins, so the purchase succeeds only if
        // the shop reads the stored total when it charges.
        game.Settings.SetInt(Wallet.Key, 10);

        game.Tap("Buy apple");
        Assert.Equal(0, game.Coins());

        game.Tap("Buy apple");
        Assert.Contains("home/refusal", game.Sounds.Take());
        Assert.Equal([(34, 1)], game.Holds(Stock.Foods));
    }

    [Fact]
    public void TooFewCoinsLeadToTheFreeCoinsAndFromThereBackToTheKitchen()
    {
        using var game = FruitShop(coins: 9);

        game.Tap("Buy apple");
        Assert.True(game.Find<Shop_Ekran>().IsRunning && !game.Shows("Aisle fruit"));

        // One step back goes from the free coins straight to the kitchen, not to the aisle the
        // purchase began in.
        game.Back();
        Assert.True(game.CanReach(game.Find("Buy food")) && game.Find<PetController>().IsRunning);
        Assert.Equal(9, game.Coins());
    }

    [Fact]
    public void ALockedFoodNamesItsLevelAndTheBackKeyClosesOneThingAtATime()
    {
        // One level short of the 7 that the strawberry needs.
        using var game = FruitShop(level: 6);

        game.Tap("Buy strawberry");
        Assert.Equal("7", game.Find<Locked_Food_Dijalog>().TextNivoBroj.Text);
        game.Tap("Keep shopping");
        game.Tap("Buy strawberry");
        game.Back();
        Assert.True(game.Shows("Aisle fruit") && !game.Shows(nameof(Locked_Food_Dijalog)));

        game.Back();
        Assert.True(game.Shows("Buy food"));
        Assert.Empty(game.Holds(Stock.Foods));
    }

    [Fact]
    public void OnlyThePotionsLeadBackToTheBathroom()
    {
        using var game = new GameRig().OpenHome().In(Room.Bathroom);

        game.Tap("Buy potions");
        game.Tap("Next aisle");
        Assert.True(game.Shows("Aisle drinks"));
        game.Tap("Previous aisle");
        game.Tap("Leave shop");
        Assert.True(game.Shows("Sponge"));

        // Entering from the kitchen must not inherit the bathroom as the way out from the visit
        // before.
        game.In(Room.Kitchen).Tap("Buy food");
        game.Tap("Leave shop");
        Assert.True(game.Shows("Buy food"));
    }

    [Fact]
    public void HurriedPurchasesFromEveryShelfAllLandAndTheBasketIsEmptyNextTime()
    {
        using var game = FruitShop(level: 100, coins: 5000);
        var shop = game.Find<Prodavnica_Hrane_I_Pica>();
        SceneObject[][] rows = [shop.donji_niz_krajnjih_pozicija, shop.srednji_niz_krajnjih_pozicija, shop.gornji_niz_krajnjih_pozicija];

        // The 16 purchases are 6 apples and 10 kiwis. The row totals 6, 5 and 5 below add up to
        // 16, so none was lost in the hurry.
        for (var bought = 0; bought < 16; bought++)
        {
            game.WaitUntil(() => !game.Shows("Tap shield"));
            game.Tap(bought % 3 == 0 ? "Buy apple" : "Buy kiwi");
        }

        game.Back();
        Assert.Equal([6, 5, 5], rows.Select(row => row.Sum(place => place.ChildCount)));
        Assert.All(rows.SelectMany(row => row), place => Assert.NotEmpty(place.Children));

        game.Frames();
        game.Tap("Buy food");
        Assert.All(rows.SelectMany(row => row), place => Assert.Empty(place.Children));
    }

    [Fact]
    public void TheNextLevelsFoodIsShownAmongItsGiftsAndLeadsToTheTown()
    {
        using var game = new GameRig().OpenHome(level: 29);

        game.Tap(game.Find<TopInterfejs>().dugme_lvl);
        game.Wait(2.5);
        // Single also fails if two running cards show the fish.
        var card = game.FindAll<ItemButton>().Single(each => each.IsRunning && each.PictureHolder.Children is [{ Name: "grilled-fish" }]);
        game.Tap(game.PointAt(card.Object.X, card.Object.Y + 0.4f));

        Assert.True(game.CanReach(game.Find("Shop sushi")));
    }

    private static GameRig FruitShop(int level = 1, int coins = 200)
    {
        var game = new GameRig().OpenHome(level: level, coins: coins).In(Room.Kitchen);
        game.Tap("Buy food");
        game.Tap("Shop fruit");
        return game;
    }
}
