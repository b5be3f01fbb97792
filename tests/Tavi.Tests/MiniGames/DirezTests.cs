using Tavi.Gameplay.MiniGames.Direz;

namespace Tavi.Tests.MiniGames;

public sealed class DirezTests : IDisposable
{
    private readonly GameRig game = new();

    public DirezTests()
    {
        game.Open(SceneIndex.DirezAdada);
        game.Wait(0.5);
        game.Tap("StartDugme");
    }

    private glavnaKontrola Controller => game.Find<glavnaKontrola>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerLastsALapLosesByDoingNothingAndTakesTheCoinsHome()
    {
        var jellies = Controller.holderZombija.Children;
        Assert.Equal(17, jellies.Sum(jelly => JellyNames.CoinsOf(jelly.Name)));
        while (!PustajZombije.drugiKrug)
        {
            Assert.Equal(0, Controller.brojaPromasaja);
            var babies = jellies.Where(jelly => jelly.IsActive && jelly.Get<kretanjeZombija>().Propusti).ToList();
            var safe = jellies.Where(jelly => jelly is { IsActive: true, Y: < 3.5f })
                .Where(jelly => babies.All(baby => Vector3.Distance(baby.Position, jelly.Position) > 0.6f));
            if (safe.MinBy(jelly => jelly.Y) is { } lowest)
            {
                game.Tap(game.PointAt(lowest.X, lowest.Y));
            }

            game.Frames(4);
            Assert.False(glavnaKontrola.KrajIgre);
        }

        game.WaitUntil(() => game.Shows("End panel"), seconds: 20);
        game.Wait(1.1);
        Assert.InRange(game.Settings.GetInt("Score"), 100, 250);
        var coins = Controller.brojNovcica;
        Assert.True(coins > 0);
        Assert.Equal(coins, game.QuitForCoins("QuitDugme"));
    }

    [Fact]
    public void WakingTheBabyEndsTheGameAndAReplayWaitsASecondThenSkipsTheStartScreen()
    {
        game.Back();
        Assert.True(game.Shows("Pause panel"));
        game.Back();
        Controller.holderZombija["ZombiPropus20"].At(0, -5.8f).SetActive(true);
        game.Frames();
        game.Tap(game.PointAt(0, 0));
        game.WaitUntil(() => game.Shows("End panel"), seconds: 1);
        game.Wait(0.4);
        game.Tap("RestartDugme");
        game.Wait(1);
        Assert.True(game.Shows("End panel"));

        game.Tap("RestartDugme");
        game.Frames(2);
        Assert.True(game.Shows("HUD") && !game.Shows("Start screen"));
    }
}
