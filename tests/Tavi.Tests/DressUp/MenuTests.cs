/*
 * Plays the dress-up and decorate menus through a GameRig as a player would: open a menu, tap down
 * to an item, then press OK or go back. The checks compare three things that can differ: what is
 * shown, what is stored under the Dress_ keys, and the coins and locks. xUnit builds a new
 * instance for each test, so each has its own rig and settings. A stored item or launch count has
 * to be set before home is opened or loaded.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Home;
using Tavi.Tests.Home;

namespace Tavi.Tests.DressUp;

public sealed class MenuTests : IDisposable
{
    private static readonly Address Hat = new(207, 2);
    /// <summary>
    /// The tests need this to start locked, at a price above 200 coins and below 2000.
    /// </summary>
    private static readonly Address LastCostume = new(268, 1);

    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoomAndEverySlotThenAnOutfitThenACostumeAreThereAfterARestart()
    {
        Address[] decor = [.. Slots.InRoom.Select(slot => new Address(slot.FirstLeaf + 1, 2))];
        // Leaves out the last two pet slots: an outfit and a costume empty other slots, so they
        // are chosen on their own further down.
        Address[] clothes = [.. Slots.OnPet.SkipLast(2).Select(slot => new Address(slot.FirstLeaf + (slot.HasMenu ? 1 : 0), 2))];
        game.OpenHome().GoTo(Room.Kitchen);
        ChooseAndRestart("Decorate", decor);
        Assert.All(decor, item => game.AssertShows(item, Room.Kitchen));
        // Decor belongs to one room: furnishing the kitchen must leave the living room's item in
        // place.
        game.AssertShows(new(315, 1), Room.LivingRoom);
        Assert.Equal(new(334, 2), game.Stored("Dress_Tepih_1"));

        ChooseAndRestart("Dress up", clothes);
        Assert.All(clothes, item => game.AssertShows(item));

        ChooseAndRestart("Dress up", new Address(228, 3));
        game.AssertShows(new(228, 3));
        // The outfit empties arms and ears and keeps the other clothes from the step before; the
        // costume slot was empty already.
        Assert.Equal([Slots.Arms, Slots.Ears, Slots.Costume], BareSlots());

        ChooseAndRestart("Dress up", new Address(255, 1));
        game.AssertShows(new(255, 1));
        Assert.Equal([Slots.Legs, Slots.Arms, Slots.Ears, Slots.Tail, Slots.Wig, Slots.Hat, Slots.Outfit], BareSlots());

        ChooseAndRestart("Dress up", Hat);
        game.AssertShows(Hat);
        // Hat and costume exclude each other, so choosing the hat takes the costume off.
        Assert.Null(game.Shown(Slots.Costume));
    }

    [Fact]
    public void TryingOnALockedCostumeGivesNothingAndLosesNothing()
    {
        game.Store(Slots.Hat, Hat.Category, Hat.Button);
        game.OpenHome().OpenMenu();
        game.TapDownTo(LastCostume);
        // Trying on changes only what is shown: the costume covers the stored hat, whose entry
        // stays as it was.
        game.AssertShows(LastCostume);
        Assert.Null(game.Shown(Slots.Hat));

        game.Tap("Get it (locked)");
        game.Tap("Unlock");
        Assert.Equal(200, game.Settings.GetInt(Wallet.Key));
        Assert.True(game.Menu().niz_kategorija.Item(LastCostume) is { kupljen: false, otkljucan: false });
        Assert.True(game.Shows("Not enough coins"));

        // The last Back, pressed at the root, closes the menu. That ends the try-on and brings the
        // stored hat back.
        game.Back();
        game.BackToRoot();
        game.Back();
        Assert.False(game.Menu().Object.IsActive);
        game.AssertShows(Hat);
        Assert.Equal((Hat, Address.None), (game.Stored("Dress_Kape"), game.Stored("Dress_Celokupni_kostimi")));
    }

    [Fact]
    public void UnlockingPaysOnceAndThenOffersTheItem()
    {
        game.OpenHome(coins: 2000).OpenMenu();
        var left = 2000 - game.Menu().niz_kategorija.Item(LastCostume).UnlockPrice(1);
        game.TapDownTo(LastCostume);
        game.Tap("Unlock");
        // Unlocking takes the coins but stores nothing yet; the item is put on for good by the
        // "Get it" that follows.
        Assert.Equal(Address.None, game.Stored("Dress_Celokupni_kostimi"));

        game.Tap("Get it");
        game.Wait(1);
        Assert.Contains($"{left}", game.Texts());

        game.Restart();
        game.LoadHome().AssertShows(LastCostume);
        // Rules out a price of 0, with which the balance check below would pass although nothing
        // was paid.
        Assert.InRange(left, 1, 1999);
        Assert.Equal(left, game.Settings.GetInt(Wallet.Key));
        Assert.True(game.Menu().niz_kategorija.Item(LastCostume) is { kupljen: true, otkljucan: true });
    }

    [Fact]
    public void ASecondTapTakesOffAndStoresThatOnlyForWhatIsOwned()
    {
        game.OpenHome().OpenMenu();
        game.Choose(Hat);
        // This hat is only tried on, so the second tap bares the head but leaves the owned hat
        // stored.
        game.TapDownTo(new(225, 1));
        game.TapItem(1);
        Assert.Equal((null, Hat), (game.Shown(Slots.Hat), game.Stored("Dress_Kape")));

        game.BackToRoot();
        game.TapDownTo(Hat);
        game.AssertShows(Hat);
        game.TapItem(Hat.Button);
        Assert.Equal((null, Address.None), (game.Shown(Slots.Hat), game.Stored("Dress_Kape")));
    }

    [Fact]
    public void NewBadgesLeadToTheLevelsItemUntilItIsTapped()
    {
        game.OpenHome(level: 2).OpenMenu();
        var gift = LevelGifts.Items(game.Menu().niz_kategorija, 2)[0];
        var slot = Slots.Of(gift.Category)!;
        // Root buttons stand in the order of Slots.OnPet, so a slot's index there is also its
        // button's index.
        Assert.True(Badged(Slots.OnPet.ToList().IndexOf(slot)));
        Assert.False(Badged(0));

        game.TapDownTo(gift);
        Assert.Equal((false, true), (Badged(1), Badged(2)));

        // One level up, the category keeps its badge because button 2 below it has not been
        // tapped.
        game.Back();
        Assert.Equal((false, true), (Badged(1), Badged(gift.Category - slot.First)));

        // Indexes the buttons of the level now on screen, so one number means different things
        // before and after a tap or Back.
        bool Badged(int button) => game.Menu().holder_za_dugmice[button].Get<ItemButton>().NewBadge.IsOn;
    }

    /// <summary>
    /// Columns are 1.88 apart at width 540 and 2.5 at 720. The strip does not go to the nearest
    /// column: a drag of -0.5 moves on a whole one, and -2.2 ends at the second, -3.76. A drag of
    /// -0.25 falls back to 0, and the strip cannot be pulled right of its start.
    /// </summary>
    [Theory]
    [InlineData(540, -0.25f, 0)]
    [InlineData(540, -0.5f, -1.88f)]
    [InlineData(540, -2.2f, -3.76f)]
    [InlineData(540, 3, 0)]
    [InlineData(720, -0.5f, -2.5f)]
    public void TheStripRestsOnAWholeColumn(int width, float drag, float rest)
    {
        using var shaped = new GameRig(new RigOptions { Width = width }).OpenHome();
        shaped.OpenMenu();
        shaped.DragStrip(drag);
        Assert.Equal(rest, shaped.Menu().holder_za_dugmice.LocalX, 0.001f);
    }

    [Fact]
    public void AHardThrowEndsAtTheLastColumnAndBackReturnsThere()
    {
        game.OpenHome().OpenMenu();
        game.Drag(game.PointAt(2.7f, -2.6f), game.PointAt(-2.7f, -2.6f), frames: 2);
        game.Wait(2);
        // A throw that was taken for a tap would have opened a category.
        Assert.Equal(Catalogue.PetRoot, game.Menu().indeks_aktivne_kategorije);

        game.Tap("Item 15");
        game.Back();
        Assert.Equal(-5 * 1.88f, game.Menu().holder_za_dugmice.LocalX, 0.001f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void OnlyTheVeryFirstOkLeadsOnToTheRoom(int launchesBefore, bool leadsOn)
    {
        game.Settings.SetInt("broj_ulazaka_u_igru", launchesBefore);
        game.OpenHome().OpenMenu();
        game.Tap("Dress-up OK");
        game.Wait(1);
        Assert.Equal(leadsOn, game.Shows("Dress-up OK"));
        if (leadsOn)
        {
            Assert.Equal(Catalogue.RoomRoot, game.Menu().indeks_aktivne_kategorije);
            game.Tap("Dress-up OK");
            game.Wait(1);
            Assert.False(game.Shows("Dress-up OK"));
        }
    }

    /// <summary>
    /// Keeps the order of Slots.OnPet, so expected lists must be written in that order.
    /// </summary>
    private IEnumerable<Slot> BareSlots() => Slots.OnPet.Where(slot => !slot.IsColour && game.Shown(slot) is null);

    /// <summary>
    /// The restart means that later checks can pass only on stored choices. The launch count is set
    /// to 0 before home loads, so the next OK in the pet's menu leads on to the room instead of
    /// closing.
    /// </summary>
    private void ChooseAndRestart(string button, params Address[] items)
    {
        game.OpenMenu(button);
        Array.ForEach(items, game.Choose);
        game.Tap("Dress-up OK");
        game.Restart();
        game.Settings.SetInt("broj_ulazaka_u_igru", 0);
        game.LoadHome();
    }
}
