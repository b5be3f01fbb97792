/*
 * Checks the frame around the rooms: room buttons and arrows, the back key, the quit menu, the
 * dress-up, the pay for mini-games and the layout of the top row. Each test gets its own rig,
 * since xUnit builds a new instance of the class per test, and stores its settings before OpenHome
 * loads the scene that reads them. The layout tests build a second rig, because the screen width
 * is fixed when a rig is made.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Tutorial;
using Tavi.Tests.Tutorial;

namespace Tavi.Tests.Home;

public sealed class HudTests : IDisposable
{
    private readonly GameRig game = new();

    /// <summary>
    /// Looked up on each use, because the interface exists only once the home has been loaded.
    /// </summary>
    private TopInterfejs Hud => game.Find<TopInterfejs>();

    /// <summary>
    /// A room counts as shown when both its scene and its bottom bar are active. Single throws when
    /// no room or more than one qualifies, so each read also checks that the rooms exclude one
    /// another.
    /// </summary>
    private int ShownRoom =>
        Enumerable.Range(0, Room.Count).Single(room => Hud.Sobe[room].IsActive && Hud.Sobe_bottom_interfejs[room].IsActive);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ButtonsAndArrowsChangeRoomsAndShowTheRoomsNeedForAWhile()
    {
        game.OpenHome(food: 41, sleep: 63);
        Assert.DoesNotContain(game.Texts(), text => text.EndsWith('%'));
        game.Tap("Previous room");
        Assert.Equal(Room.Bedroom, ShownRoom);
        game.Tap("Next room");
        Assert.Equal(Room.LivingRoom, ShownRoom);

        // Pressing one button and releasing over another must trigger neither, so the room stays
        // as it was.
        game.Drag(game.PointOf(Hud.dugme_health), game.PointOf(Hud.dugme_kuhinja));
        Assert.Equal(Room.LivingRoom, ShownRoom);
        game.GoTo(Room.Kitchen);
        // Lowers the food from 41 to 40 while the label is up, which shows that the label follows
        // the value.
        game.Find<EnergyKontroler>().SmanjiKuhinjuZa1();
        Assert.Equal("40 %", game.Texts().Single(text => text.EndsWith('%')));
        game.Wait(3.1);
        Assert.DoesNotContain("40 %", game.Texts());
    }

    [Fact]
    public void AnotherRoomsButtonWakesThePetAndTheArrowsWorkAgain()
    {
        // Stored before the home opens, so that the pet is already asleep when the scene loads.
        game.Settings.SetString(EnergyKontroler.LeftSleepingKey, "da");
        game.OpenHome(sleep: 40);
        game.GoTo(Room.Bedroom);
        Assert.Equal(30, game.PetAnimation());
        Assert.False(game.CanReach(Hud.dugme_next));

        // The room button works although the sleeping pet blocks the arrows. It has to end the
        // sleep itself, or the arrow tapped below would still be out of reach.
        game.GoTo(Room.Kitchen);
        game.Frames();
        Assert.Equal((false, 0), (EnergyKontroler.spavaTrenutno, game.PetAnimation()));
        game.Tap(Hud.dugme_next);
        Assert.Equal(Room.Bathroom, ShownRoom);
    }

    /// <summary>
    /// One game gives 25 fun and takes 5 food and 5 sleep, and the experience is 5 plus the fun
    /// that fitted. With nothing stored it counts as one game worth 20 coins: fun 60 to 85, food 12
    /// to 7. Three games would give 75 fun, but only 40 fit. Negative coins add nothing, and a huge
    /// number of games must stop at 100 and 0 without overflowing.
    /// </summary>
    [Theory]
    [InlineData(null, null, 220, 5 + 25, new[] { 85, 7, 80, 75 })]
    [InlineData(7, 3, 207, 5 + 40, new[] { 100, 0, 80, 65 })]
    [InlineData(-9, int.MaxValue, 200, 5 + 40, new[] { 100, 0, 80, 0 })]
    public void ComingBackFromMiniGamesPaysAndTiresThePet(int? pending, int? games, int coins, int experience, int[] needs)
    {
        game.Frames();
        kontrolaEkrana.izIgrica = true;
        if (pending is not null && games is not null)
        {
            game.Settings.SetInt("dodati_novcici_", pending.Value);
            game.Settings.SetInt("odigrana_partija", games.Value);
        }

        game.OpenHome(fun: 60, food: 12).Wait(0.1);
        Assert.Equal((coins, experience), (Wallet.Coins, game.Experience()));
        Assert.Equal(needs, game.Needs());
        // Both counters are back at 0, so the same games are not left waiting to be paid by a
        // later load.
        Assert.Equal((0, 0), (game.Settings.Get("dodati_novcici_"), game.Settings.Get("odigrana_partija")));
    }

    [Fact]
    public void TheBackKeyClosesOneThingAtATimeFromTheTop()
    {
        game.OpenHome().Tap(Hud.dugme_lvl);
        var (dialog, screen) = (game.Find<TooTiredToPlayDijalog>().Object, Hud.Full_Screen[HomeScreen.LevelProgress]!);
        // Switched on directly to lie over the level screen, which gives the back key two things
        // to close in turn.
        dialog.SetActive(true);
        game.Back();
        Assert.Equal((false, true), (dialog.IsActive, screen.IsActive));
        game.Back();
        Assert.Equal((false, Room.LivingRoom), (screen.IsActive, ShownRoom));

        game.Tap(Hud.dugme_dress_up);
        Assert.Equal((true, false), (Hud.Meniji!.IsActive, Hud.dugme_next.IsActive));
        game.Back();
        game.Wait(0.2);
        // The step back that closes the dress-up must not also open the quit menu.
        Assert.Equal((false, true, false), (Hud.Meniji.IsActive, Hud.dugme_next.IsActive, Hud.QuitMenu.IsActive));
    }

    [Fact]
    public void TheRecordButtonStaysAwayWhileAnyDressUpIsOpen()
    {
        game.OpenHome();
        var record = Hud.reclipRecStart!;
        game.Tap(Hud.dugme_dress_up);
        Assert.False(record.IsActive);
        game.Wait(1.5);

        // On the first launch the pet's OK leads on to the rooms' dress-up.
        game.Tap("Dress-up OK");
        game.Wait(2);
        Assert.Equal((true, false), (Hud.Meniji!.IsActive, record.IsActive));
        Assert.Equal(290, game.Settings.GetInt(RoomHud.CategoryKey));

        // The second OK closes the rooms' dress-up, and only then may the record button return.
        game.Tap("Dress-up OK");
        game.Wait(2);
        Assert.Equal((false, true), (Hud.Meniji.IsActive, record.IsActive));
    }

    [Fact]
    public void TheQuitMenuShieldsTheHomeAndQuitsWithThePlayTimeStored()
    {
        game.OpenHome();
        // Taken before the menu opens, as a bare screen position. Tapping there later hits
        // whatever lies on top, so the room stays the same only if the menu shields the button.
        var kitchen = game.PointOf(Hud.dugme_kuhinja);
        Action[] dismissals = [game.Back, () => game.Tap(Hud.NoQuit), () => game.Tap(kitchen), () => game.Tap(game.PointAt(0, -2.55f))];
        foreach (var dismiss in dismissals)
        {
            game.Back();
            game.Wait(0.5);
            Assert.True(Hud.QuitMenu.IsActive);
            dismiss();
            Assert.Equal((false, Room.LivingRoom, 0), (Hud.QuitMenu.IsActive, ShownRoom, game.Experience()));
        }

        game.Back();
        game.Wait(0.5);
        game.Tap(Hud.YesQuit);
        game.Wait(1);
        Assert.True(game.World.QuitRequested);
        game.Restart();
        // Four rounds of 0.5 seconds, another 0.5 and the final 1 make 3.5 seconds, with a few
        // frames on top.
        Assert.InRange(game.Settings.GetFloat("ukupnoVremeUApplikaciji"), 3, 4);
    }

    [Fact]
    public void TheTooTiredDialogGivesAPotionOrLeadsToBed()
    {
        // Shorter than the full list on purpose: after one potion is used it is stored with seven
        // entries, the missing ones as 0.
        game.Settings.SetIntArray("napici", [4, 3]);
        game.OpenHome(sleep: 5);
        OpenTooTired();
        game.Back();
        Assert.False(game.Shows("Too tired") || Hud.QuitMenu.IsActive);

        OpenTooTired();
        game.Tap("Go to bed");
        Assert.Equal((Room.Bedroom, 2), (ShownRoom, game.PetAnimation()));

        OpenTooTired();
        Assert.Contains("3", game.Texts());
        game.Tap("Give potion");
        Assert.Equal([4, 2, 0, 0, 0, 0, 0], game.Settings.GetIntArray("napici"));
        // Sleep rises from 5 to 100, yet the experience stays 0: unlike food, a potion earns
        // nothing for what it fills.
        Assert.Equal((100, 0, 0), (game.Needs()[3], game.Experience(), game.PetAnimation()));

        // Opens the dialog directly instead of through a mini-game, and waits until it can take
        // taps.
        void OpenTooTired()
        {
            game.Find<TooTiredToPlayDijalog>().Object.SetActive(true);
            game.Wait(0.4);
        }
    }

    [Theory]
    [InlineData(540, 0)]
    [InlineData(580, 0.09f)]
    [InlineData(600, 0.18f)]
    [InlineData(640, 0.33f)]
    [InlineData(720, 0.7f)]
    public void TheTopRowSpreadsOverEveryShapeOfScreen(int width, float purseShift)
    {
        using var shaped = new GameRig(new RigOptions { Width = width }).OpenHome();
        var layout = shaped.Find<Interfejs_Podesavanja>();
        Assert.Equal(purseShift, layout.Dugme_Top_Shop.LocalX);
        var background = layout.Dugme_Top_Shop.Parent!.Parent!.Children.Single(child => child is { Name: "Background", IsActive: true });
        // The one active background has to cover the full width, or the edges of a wide screen
        // would stay bare.
        Assert.True(shaped.BoxOf(background.Get<Plate>()).Size.X >= width);
        // Inactive buttons pass, while each active one must be reachable, so the spreading may not
        // push one off the screen or under another.
        Assert.All(
            background.Parent!.Parent!.All<Collider>(), button => Assert.True(!button.Object.IsActive || shaped.CanReach(button.Object)));
    }

    [Theory]
    [InlineData(540, 0)]
    [InlineData(720, 4)]
    public void TheTutorialsTopRowShowsOnlyTheBackgroundOfItsShape(int width, int shown)
    {
        using var shaped = new GameRig(new RigOptions { Width = width }).Launch().PlayTutorialUntil(TutorialStep.Sleep);
        var row = shaped.Find("Top row");
        Assert.True(row.IsActive);
        // Compares the positions of all active backgrounds in the row, so a second one left on
        // fails the test as surely as a wrong one.
        Assert.Equal([shown], row.Children.Index().Where(child => child.Item is { Name: "Background", IsActive: true }).Select(child => child.Index));
    }
}
