/*
 * Plays clips and state machines on one thing in a sandbox game and checks poses, events and
 * states at chosen moments. The times rest on 60 frames a second, and xUnit makes a fresh thing
 * for each test.
 */
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.Engine;

public sealed class AnimationTests
{
    private readonly SceneObject thing = Thing();

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(1.3f)]
    [InlineData(2.5f)]
    public void ALoopRaisesEachEventOnceARound(float length)
    {
        const int rounds = 20;
        var clip = new Clip("Loop", length).Looping();
        var raised = new int[(int)(length * 20)];
        foreach (var i in Enumerable.Range(0, raised.Length))
        {
            clip.Event(i / 20f, () => raised[i]++);
        }

        using var game = Play(thing.With(new ClipPlayer(clip) { PlayOnEnable = true }));
        // Stops one frame short, at 1199 for a length of 1, because the next frame would start
        // round 21 and raise the event at 0 again.
        game.Frames((int)MathF.Round(rounds * length * 60) - 1);
        Assert.All(raised, count => Assert.Equal(rounds, count));
    }

    [Fact]
    public void AClipEndsInItsLastPoseAndItsLastEventCanPlayItBackwards()
    {
        var clip = new Clip("Slide", 1).X(thing, (0, 0), (1, 6, Ease.Linear));
        var player = new ClipPlayer(clip) { PlayOnEnable = true };
        // The last pose must be set before the last event is raised, and Play called from inside
        // the event must take effect.
        clip.Event(1, () =>
        {
            Assert.Equal(6, thing.X);
            player["Slide"].Speed = -2;
            player.Play();
        });
        using var game = Play(thing.With(player));

        game.Wait(0.5);
        Assert.Equal(3, thing.X, tolerance: 0.01f);
        game.Wait(0.75);
        // At 1.25 s it has run back for 0.25 s at double speed, from 6 to 3. One frame now moves
        // it 0.2, hence the wider tolerance.
        Assert.Equal(3, thing.X, tolerance: 0.25f);
        game.Wait(1);
        Assert.Equal((0f, false), (thing.X, player.IsPlaying));
    }

    [Fact]
    public void AStateMachineBlendsIntoAStateAndPutsBackWhatTheNextLeavesAlone()
    {
        var machine = new StateMachine(new Clip("Idle", 1).Looping(), new Clip("Jump", 0.5f).Y(thing, (0, 3)))
            .When(state => state.TakeTrigger("jump"), "Jump")
            .After("Jump", "Idle");
        using var game = Play(thing.At(0, 1).With(machine));

        machine.SetTrigger("jump");
        game.Frames(3);
        // Jump holds Y at 3 from its first key, so a value between 1 and 3 can only come from the
        // blend.
        Assert.InRange(thing.Y, 1.1f, 2.9f);
        game.Wait(0.3);
        Assert.Equal(3, thing.Y);
        game.Wait(0.5);
        Assert.Equal(("Idle", 1f), (machine.State, thing.Y));

        machine.SetTrigger("jump");
        game.Wait(0.3);
        // Switching off in mid-jump must reset state and pose at once, with no frame run in
        // between.
        thing.SetActive(false);
        Assert.Equal(("Idle", 1f), (machine.State, thing.Y));
    }
}
