/*
 * Checks falling, contacts, overlaps, ray casts and screen visibility against positions that can
 * be worked out by hand. Contact tests let the rig run for some seconds and read the order of
 * notices from probes, while the shape and ray tests query colliders directly after the scene has
 * loaded.
 */
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.Engine;

public sealed class PhysicsTests
{
    private readonly Diary diary = new();

    [Fact]
    public void ABodyFallsThroughATriggerAndComesToRestOnTheFloor()
    {
        var ball = Thing(new Body(), Collider.Circle(0.25f, Contact.Solid), new Probe(diary)).At(0, 4);
        var gate = Thing(Collider.Box(2, 0.5f, Contact.Trigger), new Probe(diary, "gate")).At(0, 2);
        // The floor is 2 high with its centre at -1, so its top is at 0 and the ball rests at its
        // own radius, 0.25.
        using var game = Play(ball, gate, Thing(Collider.Box(6, 2, Contact.Solid)).At(0, -1));

        game.Wait(3);
        Assert.Equal("a.enter gate.enter a.exit gate.exit a.hit", diary.Read("enter", "exit", "hit"));
        Assert.Equal(0.25f, ball.Y, tolerance: 0.01f);
    }

    [Fact]
    public void AKinematicBodyHearsOfItsChildsContactsAndMeetsAReturningColliderAnew()
    {
        var coin = Thing(Collider.Circle(0.5f, Contact.Trigger));
        var basket = Thing(new Body { IsKinematic = true }, new Probe(diary), Thing(Collider.Box(1, 1, Contact.Solid)));
        using var game = Play(coin, basket);

        game.Wait(0.2);
        // Switched off and on between two waits, the coin counts as a new contact: a second enter,
        // with no exit before it.
        coin.SetActive(false);
        coin.SetActive(true);
        game.Wait(0.2);
        Assert.Equal(("a.enter a.enter", 0f), (diary.Read("enter", "exit"), basket.Y));
    }

    [Theory]
    [InlineData(1.3f, 1.3f, 0, true)]
    [InlineData(1.4f, 1.4f, 0, false)]
    [InlineData(1.8f, 0, 0, false)]
    [InlineData(1.8f, 0, 45, true)]
    public void ShapesOverlapByTheirOutlinesAndNotTheirBounds(float x, float y, float turn, bool overlaps)
    {
        // Scaled by 2, the box reaches 1 from its centre. A circle at (1.3, 1.3) is 0.42 from the
        // corner, within its radius of 0.5, but at (1.4, 1.4) it is 0.57 away although the bounds
        // still cross. Turned by 45 degrees, the corner reaches 1.41 and touches the circle at
        // 1.8.
        var (box, circle) = (Collider.Box(1, 1), Collider.Circle(0.5f));
        using var game = Play(Thing(box).Scaled(2).Turned(turn), Thing(circle).At(x, y));
        Assert.Equal((overlaps, overlaps), (box.Overlaps(circle), circle.Overlaps(box)));
    }

    [Fact]
    public void ARayFindsTheFirstAcceptedColliderWithinItsLength()
    {
        var (wall, ball) = (Collider.Box(1, 4), Collider.Circle(0.5f));
        using var game = Play(Thing(Collider.Circle(1)), Thing(wall).At(5, 0), Thing(ball).At(3, 0.3f));

        // The ray starts inside the first circle, which is passed over. It enters the ball at 3 -
        // √(0.5² - 0.3²) = 2.6, and the direction's length of 2 does not change that distance.
        Assert.Equal(2.6f, Physics.Cast(Vector2.Zero, new Vector2(2, 0), 10)!.Value.Distance, tolerance: 0.001f);
        Assert.Equal(new RayHit(wall, new Vector2(4.5f, 0), 4.5f), Physics.Cast(Vector2.Zero, Vector2.UnitX, 10, other => other != ball));
        Assert.Null(Physics.Cast(Vector2.Zero, Vector2.UnitX, 2.5f));
        Assert.Null(Physics.Cast(Vector2.Zero, -Vector2.UnitX, float.PositiveInfinity));
    }

    [Fact]
    public void AWatchReportsComingOnScreenAndLeavingIt()
    {
        // Without gravity, the body crosses from x -5 to 5 in the second that follows.
        var body = new Body { GravityScale = 0, Velocity = new Vector2(10, 0) };
        using var game = Play(Thing(body, new VisibilityWatch(1, 1), new Probe(diary)).At(-5, 0));
        game.Wait(1);
        Assert.Equal("a.seen a.unseen", diary.Read("seen"));
    }
}
