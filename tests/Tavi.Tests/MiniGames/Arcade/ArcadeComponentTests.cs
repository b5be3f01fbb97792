/*
 * Exercises four arcade parts in small sandbox scenes, without opening a whole game. The tests
 * build objects with Thing, hand them to Play, then advance time with Wait, Frames or WaitUntil
 * before reading positions. No state passes between tests, and each rig is disposed when its test
 * ends.
 */
using Tavi.Gameplay.MiniGames;
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.MiniGames;

public sealed class ArcadeComponentTests
{
    private const float StarSpeed = 10;

    [Fact]
    public void ACoinStarFreezesInAPauseStopsOnItsTargetAndIsGoneAfterItsLifetime()
    {
        var (far, near) = (Thing().At(100, 0), Thing().At(0, 3));
        using var game = Play(far, near);
        var star = new Template(() => Thing(new KretanjeZvezdica { speed = StarSpeed }));
        KretanjeZvezdica.Launch(star, Vector3.Zero, far);
        var toFar = game.Find<KretanjeZvezdica>().Object;
        KretanjeZvezdica.Launch(star, Vector3.Zero, near);
        // Both flights carry the same component, so the second is found by excluding the first.
        var toNear = game.FindAll<KretanjeZvezdica>().Single(flight => flight.Object != toFar).Object;

        game.Wait(0.4);
        var halfway = toFar.X;
        // 0.4 seconds at speed 10 is 4 units. The near star had only 3 to go, so it must already
        // rest exactly on its target.
        Assert.Equal(0.4f * StarSpeed, halfway, tolerance: 0.2f);
        Assert.Equal(near.Position, toNear.Position);

        game.World.GameStage.Clock.TimeScale = 0;
        game.Wait(2);
        Assert.True(toFar.IsAlive && toFar.X == halfway);

        game.World.GameStage.Clock.TimeScale = 1;
        // Running time now totals about 0.85 seconds; the 2 paused seconds must not count towards
        // the lifetime.
        game.Wait(0.45);
        Assert.False(toFar.IsAlive || toNear.IsAlive);
    }

    [Theory]
    [InlineData(20, 45)]
    [InlineData(-5, -15)]
    [InlineData(-30, -45)]
    [InlineData(0, 0)]
    public void AFlyingFigureTiltsThreeDegreesForEachUnitOfVerticalSpeedUpToFortyFive(float speed, float degrees)
    {
        var body = new Body { OwnGravity = Vector2.Zero, Velocity = new Vector2(2, speed) };
        var picture = Thing(new KriviSe());
        using var game = Play(Thing(body, picture));
        game.Frames(2);
        // A speed of 20 would give 60 degrees and is held at 45, while -5 gives -15.
        Assert.Equal(degrees, picture.Rotation, tolerance: 0.01f);
    }

    [Fact]
    public void TheCameraSettlesALittleAheadOfThePlayerAndNeverMovesUpOrDown()
    {
        var player = Thing().At(10, -3);
        var camera = Thing().At(0, 2);
        camera.With(new kameraPomeraj { igrac = player });
        using var game = Play(player, camera);

        game.WaitUntil(() => camera.X > 0);
        // The wait ends on the first frame that moves the camera, which covers a fifth of the
        // distance from 0.
        Assert.Equal(0.2f * (10 + kameraPomeraj.Lead), camera.X, tolerance: 0.01f);
        game.Wait(2);
        Assert.Equal(10 + kameraPomeraj.Lead, camera.X, tolerance: 0.01f);
        Assert.Equal(2, camera.Y);
    }

    [Fact]
    public void ATapOnEmptySpaceNamesNothing()
    {
        using var game = Play(Thing(Collider.Box(1, 1, Contact.None)).Named(ArcadeInput.PauseButton));
        game.Frames();
        Assert.Equal(ArcadeInput.PauseButton, ArcadeInput.RaycastFunct(game.PointOf(game.Find(ArcadeInput.PauseButton))));
        Assert.Equal("", ArcadeInput.RaycastFunct(Vector2.Zero));
    }
}
