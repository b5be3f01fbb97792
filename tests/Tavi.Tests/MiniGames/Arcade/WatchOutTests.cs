/*
 * Checks WatchOut's limit on jumps and what happens after a crash. Both tests begin play with
 * Start and release a big figure by hand, so that the crossing is known, then read the counters
 * and positions from KontrolaWatchOut.
 */
using Tavi.Gameplay.MiniGames;
using Tavi.Gameplay.MiniGames.WatchOut;

namespace Tavi.Tests.MiniGames;

public sealed class WatchOutTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    private KontrolaWatchOut Watch => game.Find<KontrolaWatchOut>();

    [Fact]
    public void EachSideJumpsOnceACrossingAndThenEvenThePauseButtonWaits()
    {
        Start();
        Watch.PustiLevoVeliki();
        game.Sounds.Take();
        game.Tap(ArcadePlayers.LeftHalf);
        game.Tap(ArcadePlayers.LeftHalf);
        // The second tap on the same side is ignored.
        Assert.Equal((1, 0), (Watch.BrojKlikaLevo, Watch.BrojKlikaDesno));

        game.Tap(ArcadePlayers.RightHalf);
        game.Tap(ArcadePlayers.RightHalf);
        game.Tap(ArcadeInput.PauseButton);
        // Four taps on the two halves give two jumps, and the pause button does nothing while both
        // are in the air.
        Assert.Equal(2, game.Sounds.Take().Count(sound => sound == "arcade/boing"));
        Assert.False(game.Shows("Pause panel"));
    }

    [Fact]
    public void AfterACrashOnlyTheBigFigureRollsOnAndTheEndPanelComesASecondLater()
    {
        Start();
        Watch.PustiDesnoVeliki();
        game.WaitUntil(() => Watch.Kraj);
        var (left, right) = (Watch.Levo.X, Watch.Desno.X);
        Assert.False(game.Shows("HUD") || game.Shows("End panel"));

        game.Wait(0.5);
        // The left figure must stay exactly where it crashed.
        Assert.Equal(left, Watch.Levo.X);
        Assert.True(Watch.Desno.X < right);
        Assert.False(Watch.Delovi[1].IsOn);
        // This brings the time since the crash to about 1.05 seconds.
        game.Wait(0.55);
        Assert.True(game.Shows("End panel"));
    }

    private void Start()
    {
        game.Open(SceneIndex.WatchOut);
        game.Begin();
    }
}
