using Tavi.Gameplay.MiniGames.Wolf;

namespace Tavi.Tests.MiniGames;

public sealed class WolfTests : IDisposable
{
    private readonly GameRig game = new();

    private GlavnaSkripta Wolf => game.Find<GlavnaSkripta>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerWhoFollowsTheEggsCatchesSixtyAndTwoCloseMissesPayOnce()
    {
        Start();
        var wolf = Wolf;
        while (wolf.brojacUhvacenihJaja < 60)
        {
            Assert.False(wolf.krajIgre);
            FollowTheNextEgg(wolf);
        }

        wolf.brojacIspustenih = 2;
        wolf.DeaktivirajObjekat(wolf.RoditeljJaja[0]);
        wolf.DeaktivirajObjekat(wolf.RoditeljJaja[1]);
        game.Wait(1.5);
        Assert.Equal(60, game.Settings.GetInt("TrenutniHighScoreNoviDizajn"));
        Assert.Equal(42, game.QuitForCoins());
    }

    [Fact]
    public void StandingStillLosesAndOnlyAnEntryFromTheMenuExplains()
    {
        Start();
        game.WaitUntil(() => game.Shows("End panel"), seconds: 60);
        game.Wait(1);
        game.Tap("Dugme_Double_coins");
        game.Wait(0.5);
        Assert.False(game.Shows("Tutorial"));

        game.Back();
        game.Wait(0.5);
        game.QuitForCoins();
        Assert.False(game.World.Screen.IsLandscape);
        Start();
    }

    [Fact]
    public void AMissCountsHalfAndHatchesWhileTheRabbitShows()
    {
        Start();
        var wolf = Wolf;
        while (!wolf.daLiJeZecAktivan)
        {
            FollowTheNextEgg(wolf);
        }

        game.Tap("Chute 3");
        game.WaitUntil(() => game.Shows("Chick"), seconds: 6);
        Assert.True(game.Shows("pp0") && !game.Shows("cp0"));
    }

    private void Start()
    {
        game.Open(SceneIndex.WolfAndEggs);
        game.Wait(0.5);
        Assert.True(game.Shows("Tutorial"));
        game.Tap(game.PointAt(0, 0));
    }

    private void FollowTheNextEgg(GlavnaSkripta wolf)
    {
        var next = wolf.RoditeljJaja.Children.Where(egg => egg.IsActive && egg[0].LocalY > -1.8f).MinBy(egg => egg[0].LocalY);
        if (next is not null && next.Name != $"{wolf.pozicijaVuka}")
        {
            game.Tap($"Chute {next.Name}");
        }

        game.Frames();
    }
}
