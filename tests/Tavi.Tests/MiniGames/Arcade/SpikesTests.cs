/*
 * Plays and probes Spikes, where a fish bounces between two walls that grow spikes. Start opens
 * the scene, passes the instructions and returns the fish's KontrolaRibe, whose fields the tests
 * read or set. Steer is the player for the full game, deciding on one tap at a time, while other
 * tests place the fish or call the walls and the water directly. Spikes need about half a second
 * to slide, so counts are taken only after a wait.
 */
using Tavi.Gameplay.MiniGames;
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
        // Waits for at least one coin as well as 12 points; with none, the coin check at the end
        // would prove little.
        while (fish.progress < 12 || fish.coins == 0)
        {
            Assert.False(KontrolaRibe.KrajIgre, $"Lost at {fish.progress} points.");
            Steer(fish);
        }

        // No more taps are given, so the fish is lost by itself.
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
        // The fish must be moving and falling when paused, or an unchanged velocity would say
        // nothing about the tap.
        Assert.True(velocity is { X: 3, Y: < 0 });

        game.Tap(ArcadePlayers.LeftHalf);
        game.Wait(1);
        Assert.Equal(velocity, body.Velocity);
        game.Tap("Resume");
        game.Tap(ArcadePlayers.LeftHalf);
        Assert.True(body.Velocity.Y > 0);
    }

    /// <summary>
    /// The columns are the score before the touch, the wall touched, the fewest and most spikes,
    /// and the later speed. The wall matters: at 25 the left one still gives 5 or 6 spikes and
    /// speed 3, while the right one gives 6 and 3.25.
    /// </summary>
    [Theory]
    [InlineData(0, KontrolaRibe.LeftWall, 1, 1, 3)]
    [InlineData(0, KontrolaRibe.RightWall, 1, 1, 3)]
    [InlineData(15, KontrolaRibe.RightWall, 5, 6, 3)]
    [InlineData(25, KontrolaRibe.LeftWall, 5, 6, 3)]
    [InlineData(25, KontrolaRibe.RightWall, 6, 6, 3.25f)]
    [InlineData(30, KontrolaRibe.LeftWall, 6, 6, 3.25f)]
    [InlineData(30, KontrolaRibe.RightWall, 7, 7, 3.5f)]
    [InlineData(50, KontrolaRibe.RightWall, 8, 8, 3.75f)]
    [InlineData(75, KontrolaRibe.LeftWall, 8, 8, 3.75f)]
    [InlineData(75, KontrolaRibe.RightWall, 8, 8, 4)]
    public void AWallGrowsSpikesOnTheOtherAndSetsTheSpeedOfTheLegAfterNext(
        int progress, string wall, int fewest, int most, float speed)
    {
        var fish = Start();
        var body = fish.Object.Get<Body>();
        // 1 for the right wall and -1 for the left, so that one set of numbers serves both
        // directions.
        var side = wall == KontrolaRibe.RightWall ? 1 : -1;
        fish.progress = progress;
        fish.brzXosa = side * 3;
        // Starts 1.5 units from the middle and already heading for the wall, so the touch comes
        // within the second allowed.
        fish.Object.Position = new Vector3(side * 1.5f, 0.5f, 0);
        body.Velocity = new Vector2(side * 3, 3);
        // A change of sign in the horizontal speed marks the bounce. After the right wall the body
        // moves at -3, while brzXosa already holds the new speed, also negative.
        game.WaitUntil(() => Math.Sign(body.Velocity.X) == -side, seconds: 1);

        // The leg that has just begun keeps the old speed.
        Assert.Equal((progress + 1, -side * 3f, -side * speed), (fish.progress, body.Velocity.X, fish.brzXosa));
        game.Wait(0.5);
        // After a bounce off the right wall the fish heads left, so the left spikes are the ones
        // to count.
        var ahead = side == 1 ? fish.Prepreke.preprekeLevo : fish.Prepreke.preprekeDesno;
        Assert.InRange(ahead.Count(IsOut), fewest, most);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheSoundSettingSilencesTheReef(int soundOn)
    {
        game.Settings.SetInt("sound_on", soundOn);
        var fish = Start();
        game.Tap(ArcadePlayers.LeftHalf);
        game.WaitUntil(() => game.Shows("End panel"), seconds: 20);
        game.Wait(1);

        var heard = game.Sounds.Take();
        Assert.Equal(soundOn == 1, heard.Contains("spikes/blub") && heard.Contains("spikes/prick"));
        // Together with the line before, this asks for both sounds when the setting is on and for
        // complete silence when it is off.
        Assert.Equal(soundOn == 0, heard.Count == 0);
        Assert.True(KontrolaRibe.KrajIgre && fish.pocniIgru);
    }

    [Fact]
    public void PauseResumeRestartAndQuitWork()
    {
        Start();
        game.Tap(ArcadeInput.PauseButton);
        // The pause button leaves the HUD showing here, whereas leaving the app hides it.
        Assert.True(game.Shows("Pause panel") && game.Shows("HUD") && Clock.TimeScale == 0);
        game.Tap("Resume");
        Assert.True(!game.Shows("Pause panel") && game.Shows("HUD") && Clock.TimeScale == 1);

        game.Away(5);
        Assert.True(game.Shows("Pause panel") && !game.Shows("HUD"));
        game.Wait(0.3);
        game.Tap("Restart");
        game.Frames();
        // Looked up after the restart, so that the checks see the fish of the new game.
        var fish = game.Find<KontrolaRibe>();
        Assert.True(game.Shows("Objashnjenje") && !fish.pocniIgru && fish.Object.Get<Body>().IsKinematic);
        Assert.Equal((2, 2), (game.Settings.GetInt("odigrana_partija"), game.Settings.GetInt($"odigrana_partija_igre_{SceneIndex.Spikes}")));

        game.Begin();
        game.Back();
        game.Tap("Quit");
        game.WaitUntil(() => game.Scene == SceneIndex.Home);
        Assert.True(kontrolaEkrana.izIgrica);
    }

    [Fact]
    public void AWallShowsAsManySpikesAsAskedForAndTheOtherDrawsInAllThatItShowed()
    {
        game.Open(SceneIndex.Spikes);
        var walls = game.Find<PreprekeLevoDesno>();
        (int Left, int Right) Out()
        {
            game.Wait(0.5);
            return (walls.preprekeLevo.Count(IsOut), walls.preprekeDesno.Count(IsOut));
        }

        // The calls build on each other: filling one wall must empty the other, and asking for 0
        // must still draw in the 3 on the left.
        walls.kolikoPreprekaDesno(11);
        Assert.Equal((0, 11), Out());
        walls.kolikoPreprekaLevo(3);
        Assert.Equal((3, 0), Out());
        walls.kolikoPreprekaDesno(0);
        Assert.Equal((0, 0), Out());
    }

    /// <summary>
    /// The two counters stay one apart and return to 0 and 1 at the twenty-fourth step, so the
    /// higher one never ends a step above 24.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(23, 23)]
    [InlineData(24, 0)]
    public void TheWaterAndTheRocksFadeRoundTheirTablesInStep(int steps, int from)
    {
        game.Open(SceneIndex.Spikes);
        var water = game.Find<menjanjePozadineKamere>();
        for (var step = 0; step < steps; step++)
        {
            water.PromeniBojuPozadine(step);
            game.Frames();
        }

        // Lets the last fade finish before the colours are compared.
        game.Wait(1.1);
        var rocks = game.Find<menjanjePozadinePrepreka>();
        Assert.Equal((from, from + 1), (menjanjePozadineKamere.brojac, menjanjePozadineKamere.brojac1));
        Assert.Equal(water.boja[from + 1], water.kamera.Background);
        Assert.Equal(rocks.boja[from + 1], game.Find<PreprekeLevoDesno>().preprekeDesno[0].Get<Sprite>().Colour);
    }

    /// <summary>
    /// The limit is the spike's distance from the middle of the screen, so it serves both walls.
    /// </summary>
    private static bool IsOut(SceneObject spike) => Math.Abs(spike.X) < 2.7f;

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
        // The limit is wider than in IsOut, so spikes still sliding out are avoided too.
        var spikes = (rightwards ? fish.Prepreke.preprekeDesno : fish.Prepreke.preprekeLevo).Where(spike => Math.Abs(spike.X) < 2.9f);
        var wish = game.Shows(KontrolaRibe.SweetName) ? game.Find(KontrolaRibe.SweetName).Y : 0;
        // Tries heights from -2.5 to 2.7 in tenths. Distance to the nearest spike weighs most, 10
        // a unit, and stops counting at 1; the appended 1 also keeps Min from failing when there
        // are no spikes. A height 0.5 from a spike and 1 from both sweet and fish scores 5 - 0.2 -
        // 0.3 = 4.5.
        var goal = Enumerable.Range(-25, 53).Select(tenths => tenths / 10f).MaxBy(y =>
            10 * spikes.Select(spike => Math.Abs(spike.Y - y)).Append(1).Min()
            - 0.2f * Math.Abs(y - wish) - 0.3f * Math.Abs(y - fish.Object.Y));
        // Taps only when well below the goal, then lets the flap act for a few frames before
        // deciding again.
        if (fish.Object.Y < goal - 0.45f)
        {
            game.Tap(ArcadePlayers.LeftHalf);
            game.Frames(6);
        }

        // A frame passes on every call, tap or not, so the caller's loop moves forward.
        game.Frames();
    }
}
