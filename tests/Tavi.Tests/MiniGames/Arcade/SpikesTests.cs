using Tavi.Gameplay.MiniGames.Spikes;

namespace Tavi.Tests.MiniGames;

public sealed class SpikesTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerScoresLosesByDoingNothingAndTakesACoinHomeForEachSweet()
    {
        var fish = Start();
        var water = fish.glavnaKamera.kamera.Background;
        while (fish.progress < 12 || fish.coins == 0)
        {
            Assert.False(KontrolaRibe.KrajIgre, $"Lost at {fish.progress} points.");
            Steer(fish);
        }

        game.WaitUntil(() => game.Shows("End panel"));
        game.Wait(1);
        Assert.NotEqual(water, fish.glavnaKamera.kamera.Background);
        Assert.Equal((fish.progress, $"{fish.progress}"), (game.Settings.GetInt("score"), fish.HighScore.Text));
        Assert.Equal(fish.coins, game.QuitForCoins());
    }

    [Fact]
    public void TapsInAPauseLeaveTheFishAlone()
    {
        var body = Start().Object.Get<Body>();
        game.Tap("PauzaDugme");
        var velocity = body.Velocity;
        Assert.True(velocity is { X: 3, Y: < 0 });

        game.Tap(ArcadePlayers.LeftHalf);
        game.Wait(1);
        Assert.Equal(velocity, body.Velocity);
        game.Tap("Resume");
        game.Tap(ArcadePlayers.LeftHalf);
        Assert.True(body.Velocity.Y > 0);
    }

    private KontrolaRibe Start()
    {
        game.Open(SceneIndex.Spikes);
        game.Begin();
        return game.Find<KontrolaRibe>();
    }

    /// <summary>Makes for the height on the wall ahead that is clear of spikes and nearest to the sweet.</summary>
    private void Steer(KontrolaRibe fish)
    {
        var rightwards = fish.Object.Get<Body>().Velocity.X > 0;
        var spikes = (rightwards ? fish.Prepreke.preprekeDesno : fish.Prepreke.preprekeLevo).Where(spike => Math.Abs(spike.X) < 2.9f);
        var wish = game.Shows(KontrolaRibe.SweetName) ? game.Find(KontrolaRibe.SweetName).Y : 0;
        var goal = Enumerable.Range(-25, 53).Select(tenths => tenths / 10f).MaxBy(y =>
            10 * spikes.Select(spike => Math.Abs(spike.Y - y)).Append(1).Min()
            - 0.2f * Math.Abs(y - wish) - 0.3f * Math.Abs(y - fish.Object.Y));
        if (fish.Object.Y < goal - 0.45f)
        {
            game.Tap(ArcadePlayers.LeftHalf);
            game.Frames(6);
        }

        game.Frames();
    }
}
