/*
 * Checks feeding in the kitchen: what a food adds to the need, how the carousel moves through the
 * stock, and how both survive refusals, room changes and restarts. Stocked or the settings fill
 * the stock before OpenHome, because the home reads it while loading; In then enters the kitchen
 * and Give feeds the item on show. Results are read from the stored needs, experience and stock,
 * and from the state of the pet's animator.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

public sealed class KitchenTests
{
    /// <summary>
    /// Each kind is an index into the stored stock and into Namirnice_Holder alike.
    /// </summary>
    private const int Water = 0, Coconut = 11, Carrot = 12, Cake = 93;

    /// <summary>
    /// The coconut adds 30 and the carrot 8. At 98 only 2 points of the cake fit, so the need stops
    /// at 100 and the experience grows by 2.
    /// </summary>
    [Theory]
    [InlineData(Coconut, 50, 80)]
    [InlineData(Carrot, 50, 58)]
    [InlineData(Cake, 98, 100)]
    public void AFoodFillsTheNeedByItsValueAndWhatFitsBecomesExperience(int kind, int before, int after)
    {
        using var game = new GameRig().Stocked(Stock.Foods, (kind, 2)).OpenHome(food: before, level: 30).In(Room.Kitchen);
        // Level 30 starts with experience of its own, so only the difference can be compared.
        var experience = game.Experience();

        game.Give();

        Assert.Equal(after, game.Needs()[Room.Kitchen]);
        Assert.Equal(after - before, game.Experience() - experience);
        Assert.Equal([(kind, 1)], game.Holds(Stock.Foods));
        Assert.Equal("06zvakanje_hrane", game.Find<PetController>().avatarAnimator.State);
        Assert.Equal(["home/eat"], game.Sounds.Take());
    }

    [Fact]
    public void FoodThatIsRefusedOrDroppedElsewhereGoesBack()
    {
        using var game = new GameRig().Stocked(Stock.Foods, (Water, 1), (Cake, 1)).OpenHome(food: 99).In(Room.Kitchen);
        var bar = game.Find<Bot_interfejs_Kuhinja>();

        game.Give();
        Assert.Equal(["home/too-full"], game.Sounds.Take());

        game.Tap("Next item");
        // The drop lands on the arrow instead of the pet, so nothing may be eaten and the picture
        // must return to its resting place.
        game.Drag(game.Reach(bar.dugme_item), game.Reach(bar.dugme_sledeci_item));

        Assert.Equal(Cake, bar.indeks_aktivne_namirnice);
        Assert.Equal(FoodBar.reset_pozicija_namirnica, bar.Namirnice_Holder[Cake].LocalPosition);
        Assert.Equal([(Water, 1), (Cake, 1)], game.Holds(Stock.Foods));
        Assert.True(game.Find<PetController>() is { dozvoljeno_pustanje_animacija: true, avatarAnimator.Enabled: true });
    }

    [Fact]
    public void TheCarouselGoesRoundWhatIsInStockUntilNothingIsLeft()
    {
        using var game = new GameRig().Stocked(Stock.Foods, (Water, 1), (Carrot, 1)).OpenHome(food: 20, level: 30).In(Room.Kitchen);
        var bar = game.Find<Bot_interfejs_Kuhinja>();

        // With two kinds in stock, going back from the first wraps round to the last.
        game.Tap("Previous item");
        Assert.Equal(Carrot, bar.indeks_aktivne_namirnice);
        game.Give();
        Assert.Equal((Water, "1"), (bar.indeks_aktivne_namirnice, bar.tekst_ispod_namirnice.Text));
        game.Give();
        Assert.True(game.Shows("no-food"));

        game.Sounds.Take();
        game.Give();
        game.Tap("Next item");
        Assert.Contains("home/refusal", game.Sounds.Take());
        // 20 plus 8 for the carrot and 5 for the water. The third feeding, with nothing left,
        // added nothing.
        Assert.Equal(33, game.Needs()[Room.Kitchen]);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(200)]
    public void AStockOfTheWrongLengthKeepsWhatFits(int length)
    {
        using var game = new GameRig();
        // The negative count is read as 0 and the 2 drops to 1 by feeding. The list is stored with
        // 94 entries whether it was too short or too long.
        game.Settings.SetIntArray(Stock.Foods.Key, [-4, 0, 2, .. new int[length - 3]]);

        game.OpenHome(food: 20, level: 30).In(Room.Kitchen).Give();

        Assert.Equal([0, 0, 1, .. new int[91]], game.Settings.GetIntArray(Stock.Foods.Key));
    }

    [Fact]
    public void LeavingInMidDragOrJustAfterFeedingLeavesThePetAlive()
    {
        using var game = new GameRig().Stocked(Stock.Foods, (Water, 2)).OpenHome(fun: 5, food: 5, level: 30).In(Room.Kitchen);
        var pet = game.Find<PetController>();

        game.Press(game.Reach(game.Find("Item")));
        // Changes the room from code, because the only finger is still holding the food.
        game.Find<TopInterfejs>().Aktiviraj_Sobu(Room.LivingRoom);
        game.Release();
        Assert.True(pet.dozvoljeno_pustanje_animacija && pet.avatarAnimator.Enabled && !KontrolaAnimacijaAvatara.StopAnim);

        game.In(Room.Kitchen).Give();
        game.In(Room.LivingRoom).Wait(1.5);
        Assert.Equal("Bored", pet.avatarAnimator.State);
        game.Tap(game.PetPoint());
        Assert.True(pet.unutar_korutine);
    }

    [Fact]
    public void FoodThatIsBoughtAndFedIsAsItWasLeftAfterARestartLessTheTimeAway()
    {
        using var game = new GameRig().OpenHome(food: 40).In(Room.Kitchen);
        Array.ForEach(["Buy food", "Shop fruit", "Buy apple", "Buy apple", "Leave shop"], button => game.Tap(button));
        game.Frames(2);
        game.Give();

        game.Restart(200);

        // LoadHome, unlike OpenHome, leaves the stored values alone. The 200 seconds away cost
        // each need 10: the apple raised the food from 40 to 50, and it is back at 40.
        Assert.Equal([70, 40, 70, 70], game.LoadHome().Needs());
        Assert.Equal((180, 10), (game.Coins(), game.Experience()));
        Assert.Equal([(34, 1)], game.Holds(Stock.Foods));
    }

    [Fact]
    public void OnlyTheFirstVisitShowsTheHint()
    {
        using var game = new GameRig().OpenHome().In(Room.Kitchen);
        Assert.True(game.Shows("HintKitchen"));

        Assert.False(game.In(Room.LivingRoom).In(Room.Kitchen).Shows("HintKitchen"));
    }
}
