/*
 * Checks how the pet's four needs fall, recover and pay. Each test gets its own GameRig, stores a
 * starting state through OpenHome or a plain LoadHome, lets time pass with Wait, Away or Restart,
 * and then reads needs, wallet, experience and animation back. The needs come in the order fun,
 * food, hygiene, sleep. Expected numbers build on one another within a test, so the steps cannot
 * be reordered.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

public sealed class NeedsTests : IDisposable
{
    private const int Hour = 3600;

    private readonly GameRig game = new();

    /// <summary>
    /// Looked up on every use, so after LoadHome or Restart it is the controller of the scene now
    /// loaded.
    /// </summary>
    private EnergyKontroler Needs => game.Find<EnergyKontroler>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NeedsDrainWhilePlayingAndWhileAway()
    {
        game.LoadHome();
        Assert.Equal([25, 55, 65, 85], game.Needs());
        game.Wait(20);
        Assert.Equal([24, 54, 64, 84], game.Needs());
        // A point takes 20 seconds, so 19 seconds away cost nothing and are not carried over: the
        // 301 that follow take 15 points (24 to 9), where 320 together would take 16.
        game.Away(19);
        Assert.Equal([24, 54, 64, 84], game.Needs());
        game.Restart(secondsAway: 301);
        game.LoadHome();
        Assert.Equal([9, 39, 49, 69], game.Needs());
        Assert.Equal(31, game.PetAnimation());
    }

    [Theory]
    [InlineData("yesterday", 50)]
    [InlineData("-8500000000000000000", 50)] // centuries ahead
    [InlineData("-9000000000000000000", 0)] // centuries ago
    public void WildStoredValuesAreHeldInRange(string exitTime, int food)
    {
        game.Settings.SetString(ExitTime.Key, exitTime);
        game.OpenHome(fun: -7, food: 50, hygiene: int.MaxValue);
        // Hygiene is expected at twice the food: 100 when no time counts as passed, because the
        // huge value is capped, and 0 when the absence drains everything.
        Assert.Equal([0, food, 2 * food], game.Needs()[..3]);
    }

    [Theory]
    [InlineData(8 * Hour, 0, false)]
    [InlineData(8 * Hour + 1, 1, false)]
    [InlineData(24 * Hour, 2, false)]
    [InlineData(30 * Hour, 2, true)]
    public void NeglectLeavesDroppingsAndSicknessThatOutlastARestart(int secondsAway, int droppings, bool sick)
    {
        game.OpenHome().Away(secondsAway);
        game.Restart();
        game.LoadHome();
        Assert.Equal(droppings, game.FindAll<Skripta_Govno>().Count(dropping => dropping.Object.IsActive));
        Assert.Equal(sick, game.Shows("Thermometer"));
        // Even eight hours far exceed the 2000 seconds that empty a full need, so a pet that is
        // not sick shows 32.
        Assert.Equal(sick ? 7 : 32, game.PetAnimation());
    }

    [Fact]
    public void APetLeftSleepingRestsAndIsFoundInTheBedroom()
    {
        game.OpenHome(sleep: 70);
        EnergyKontroler.spavaTrenutno = true;
        game.Restart(secondsAway: 600);
        game.LoadHome();
        Assert.Equal((100, 15), (Needs[Need.Sleep], game.Experience()));
        Assert.True(EnergyKontroler.napunio_energiju_spavanja);
        Assert.True(TopInterfejs.Instance.Sobe[Room.Bedroom].IsActive);
    }

    [Fact]
    public void OnlyThePointsThatFitEarnExperienceAndAFedPetCheersUp()
    {
        game.OpenHome(food: 5, sleep: 10);
        Assert.Equal(32, game.PetAnimation());
        Needs.DodajEnergijuKuhinja(90, RewardMode.None);
        Needs.DodajEnergijuKuhinja(20, RewardMode.Earned);
        // Food goes from 5 to 95 unrewarded; of the next 20 points only 5 fit, and those 5 are the
        // experience.
        Assert.Equal((100, 5, 0), (Needs[Need.Food], game.Experience(), game.PetAnimation()));

        int[] points = [1, 1, 1, 7, 1];
        // Sleep pays one experience for two points, rounded up over the running total: 1, 2, 3, 10
        // and 11 points give 1, 1, 2, 5 and 6 on top of the 5 from food.
        Assert.Equal([6, 6, 7, 10, 11], points.Select(added =>
        {
            Needs.DodajEnergijuSpavanje(added, RewardMode.Earned);
            return game.Experience();
        }));
    }

    [Fact]
    public void ABathPaysAgainOnlyAfterThePetGotProperlyDirty()
    {
        game.OpenHome();
        // The first bath pays 5 coins, a bath from 50 pays nothing, and one from 49 pays again.
        int[] hygieneBefore = [85, 50, 49];
        Assert.Equal([205, 205, 210], hygieneBefore.Select(hygiene =>
        {
            Needs.SetujEnergije(80, 80, hygiene, 80);
            Needs.DodajEnergijuKupatilo(100, RewardMode.Earned);
            game.Wait(3.1);
            return Wallet.Coins;
        }));
        Assert.Equal(0, game.Experience());
    }

    [Fact]
    public void TheCoinEffectPaysAsTheCoinsLandAndDropsARequestWhileItShows()
    {
        game.LoadHome();
        var effect = game.Find<Novcici_efekat>();
        effect.Aktiviraj_Novcic(5);
        game.Wait(0.9);
        Assert.Equal(200, Wallet.Coins);
        game.Wait(0.2);
        effect.Aktiviraj_Novcic(5);
        game.Wait(2);
        Assert.Equal((205, false), (Wallet.Coins, effect.Object[0].IsActive));

        effect.Aktiviraj_Novcic(5);
        game.Wait(1.1);
        Assert.Equal(210, Wallet.Coins);
    }

    [Fact]
    public void BarsAndDirtShowTheNeeds()
    {
        game.OpenHome(fun: 56, food: 54, hygiene: 30, sleep: 100).Wait(2);
        // A cover is the missing share of its need: fun 56 leaves 0.44.
        Assert.Equal([0.44, 0.46, 0.7, 0], Needs.maske.Select(cover => Math.Round(cover.LocalScale.Y, 2)));
        Assert.Equal([0.827f, 0.9215686f, 0, 0.827f], Needs.bar_ovi.Select(bar => bar.Colour.G));
        Assert.All(Needs.strokavo_telo, dirt => Assert.Equal(0.5f, dirt.Colour.A));
    }
}
