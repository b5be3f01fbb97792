/*
 * Checks what coming home from a mini-game does to the pet's needs, its experience and the wallet,
 * by playing the flappy game from the home's menu and leaving it after lost rounds or from a
 * pause.
 */
using Tavi.Gameplay.MiniGames;
using Tavi.Tests.Home;

namespace Tavi.Tests.MiniGames;

public sealed class ReturnHomeTests
{
    [Fact]
    public void ThreeGamesCheerAndTireThePetAndPayWhatWasWon()
    {
        using var game = new GameRig();
        game.OpenHome(fun: 20, food: 80, hygiene: 80, sleep: 80).Open(SceneIndex.Flappy);
        var experience = game.Experience();
        for (var round = 1; round <= 3; round++)
        {
            game.Tap(game.PointAt(0, 0));
            game.WaitUntil(() => game.Shows(KrajIgrice.ReplayButton));
            game.Wait(0.5);
            if (round < 3)
            {
                game.Tap(KrajIgrice.ReplayButton);
                game.Frames();
            }
        }

        // The fallback of -1 makes a key that was never written fail, instead of passing as no
        // coins.
        var won = game.Settings.GetInt(Hub.PendingCoinsKey, missing: -1);
        Assert.Equal(won, game.QuitForCoins());
        // Each round adds 25 fun and takes 5 food and 5 sleep: 20 + 75 = 95 and 80 - 15 = 65.
        Assert.Equal([95, 65, 80, 65], game.Needs());

        // Five for coming back, and the fun that was added.
        Assert.Equal(experience + 5 + 75, game.Experience());
    }

    [Fact]
    public void OnlyTheFirstReturnOfAllPaysWithoutAGameOverAndTheHomeRunsAtFullSpeed()
    {
        using var game = new GameRig();
        game.OpenHome(fun: 20, food: 80, hygiene: 80, sleep: 80);
        foreach (var coins in new[] { 20, 0 })
        {
            game.Open(SceneIndex.Flappy);
            game.Tap("PauzaDugme");
            Assert.Equal(0, game.World.GameStage.Clock.TimeScale);

            Assert.Equal(coins, game.QuitForCoins());
            // The pause stopped this clock, so leaving must set it going again.
            Assert.Equal(1, game.World.GameStage.Clock.TimeScale);
        }

        Assert.Equal([70, 70, 80, 70], game.Needs());
    }
}
