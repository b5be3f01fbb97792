/*
 * Checks the screens around levels: the level-up screen with its coins and gifts, the growing-up
 * screen before it, and the preview of the next level. Reach brings the game to one point below a
 * level and then crosses it, after which the tests tap the buttons as a player would. Waits matter
 * here, since the exits do not react at once and coins are compared after the screens have come
 * up.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Home;
using Tavi.Tests.Home;

namespace Tavi.Tests.DressUp;

public sealed class LevelScreenTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The reward grows by 10 a level, from 100 at level 2 to 990 at level 91; level 92 drops to
    /// 200.
    /// </summary>
    [Theory]
    [InlineData(2, 100)]
    [InlineData(91, 990)]
    [InlineData(92, 200)]
    public void ANewLevelShowsItsScreenAndPaysOnce(int level, int coins)
    {
        Reach(level);
        Assert.Superset(new HashSet<string> { $"Level {level}", $"+{coins}" }, game.Texts().ToHashSet());
        Assert.All(
            LevelGifts.Items(game.Menu().niz_kategorija, level), gift => Assert.True(game.Menu().niz_kategorija.Item(gift).otkljucan));

        // A tap this early must be ignored, so the screen is still there; after two more seconds
        // the same tap closes it.
        game.Tap("Level-up exit");
        Assert.True(game.Shows(nameof(Level_up_Ekran)));
        game.Wait(2);
        game.Tap("Level-up exit");
        Assert.False(game.Shows(nameof(Level_up_Ekran)));

        // Starting again must not pay a second time: the total stays at the initial 200 plus one
        // reward.
        game.Restart();
        game.LoadHome().Wait(2);
        Assert.Equal(200 + coins, game.Settings.GetInt(Wallet.Key));
    }

    [Theory]
    [InlineData("Dugme_2")]
    [InlineData("Grown-up exit")]
    [InlineData(null)]
    public void GrowingUpShowsTheDressedFigureAndThenTheLevel(string? wayOut)
    {
        // The hat is stored before Reach opens the home scene, so the figure on the growing-up
        // screen has to take it from the settings.
        game.Store(Slots.Hat, 207, 1);
        Reach(9);
        Assert.True(game.Find<Grow_up_Ekran>().elementi_za_dress_up[Slots.Hat.Holder][1].IsActive);
        // Nothing is paid while the figure is shown. The 170 coins for level 9 arrive with the
        // level screen, making 370.
        Assert.Equal(200, game.Settings.GetInt(Wallet.Key));

        // Back works straight away, while the buttons are given 2.3 seconds to become usable.
        if (wayOut is null)
        {
            game.Back();
        }
        else
        {
            game.Wait(2.3);
            game.Tap(wayOut);
        }

        game.Wait(3);
        Assert.Equal((false, true, true), (game.Shows(nameof(Grow_up_Ekran)), game.Shows(nameof(Level_up_Ekran)), game.Shows("Karakter")));
        Assert.Equal(370, game.Settings.GetInt(Wallet.Key));
    }

    [Theory]
    [InlineData(0, Room.Bedroom)]
    [InlineData(2, Room.LivingRoom)]
    public void AGiftsButtonOpensTheMenuAtItsLeaf(int button, int room)
    {
        Reach(2);
        game.Wait(2);
        // Button names count from 1, gifts from 0.
        game.Tap($"Dugme_{button + 1}");
        game.Wait(0.5);

        var gift = LevelGifts.Items(game.Menu().niz_kategorija, 2)[button];
        // Opening a gift has to select its leaf and also move to the room where it is seen.
        Assert.Equal((gift.Category, room), (game.Menu().indeks_aktivne_kategorije, game.Find<TopInterfejs>().indeks_aktivne_sobe));
        game.TapItem(gift.Button);
        game.BackToRoot();
        game.Back();
        // The chosen item must still be shown after the menu is closed.
        game.AssertShows(gift, room);
    }

    [Fact]
    public void ThePreviewGivesNothingAndPutsThePetBack()
    {
        var pet = game.OpenHome().Find<TopInterfejs>().Karakter;
        // Position and scale are copied before the preview moves the pet to its podium, so that
        // the return can be compared exactly.
        var place = (pet.Position, pet.Scale);
        game.OpenMenu();
        game.Tap("Level");
        game.Wait(1);
        Assert.Equal(game.Find<Level_progress_Ekran>().Podium.Y, pet.Y, 0.001f);
        Assert.Contains("Baby", game.Texts());

        game.Tap("Progress exit");
        game.Wait(0.5);
        Assert.Equal(place, (pet.Position, pet.Scale));
        Assert.True(pet[0].Get<StateMachine>().Enabled);
        Assert.All(LevelGifts.Items(game.Menu().niz_kategorija, 2), gift => Assert.False(game.Menu().niz_kategorija.Item(gift).otkljucan));
        // OpenMenu waits until its button can be reached, so this fails if the preview leaves the
        // button covered.
        game.OpenMenu();
    }

    [Fact]
    public void AfterALevelUpThePreviewShowsOnlyWhatTheNewNextLevelBrings()
    {
        // Opening the preview once at level 1 fills it with the gifts of level 2. The second
        // opening, at level 2, must replace those pictures rather than add to them.
        game.OpenHome(experience: LevelTable.ExperienceFor(2) - 1).Tap("Level");
        game.Wait(1);
        game.Tap("Progress exit");
        game.Find<Leveli_Glavna>().DodajXP(1);
        game.Find<Leveli_Glavna>().UkljuciReachedLevel(0);
        game.Wait(3);
        game.Tap("Level-up exit");
        game.Tap("Level");
        game.Wait(1);

        var catalogue = game.Menu().niz_kategorija;
        var gifts = LevelGifts.Items(catalogue, 3).Select(gift => catalogue.Item(gift).slicice_za_element.Count).ToList();
        var shown = game.Find<Level_progress_Ekran>().parenti_za_slicice.Select(holder => holder.ChildCount).ToList();
        Assert.Equal(gifts, shown[..gifts.Count]);
        // Holders left over after the gifts may show one food each or stay empty.
        Assert.All(shown[gifts.Count..], foods => Assert.InRange(foods, 0, 1));
    }

    [Fact]
    public void BeyondTheLastLevelThePreviewOffersOnlyTheFoodShop()
    {
        game.OpenHome(level: LevelTable.max_lvl).Tap("Level");
        game.Wait(1);
        Assert.All(game.Find<Level_progress_Ekran>().parenti_za_slicice, holder => Assert.Equal(0, holder.ChildCount));

        // Without gifts the third button still works: it leaves the preview and leads to the
        // kitchen's drinks shop.
        game.Tap("Dugme_3");
        game.Wait(1);
        Assert.False(game.Shows(nameof(Level_progress_Ekran)));
        Assert.Equal(Room.Kitchen, game.Find<TopInterfejs>().indeks_aktivne_sobe);
        Assert.True(game.Shows("Shop drinks"));
    }

    private void Reach(int level)
    {
        // Starting one point short makes the single point added next cross the level's threshold.
        // The level change is then announced by UkljuciReachedLevel, which has to come after
        // DodajXP.
        var levels = game.OpenHome(experience: LevelTable.ExperienceFor(level) - 1).Find<Leveli_Glavna>();
        levels.DodajXP(1);
        levels.UkljuciReachedLevel(0);
        game.Wait(1);
    }
}
