/*
 * Checks on which frame waits and delayed calls end, at 60 frames and 50 physics steps to a
 * second. The routine built by Steps and the calls to NoteFrame write the current frame number
 * into the diary, so an expected string is a list of frames. The constructor starts a new game for
 * each test, with one probe that owns the routines and calls.
 */
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.Engine;

public sealed class TimeTests : IDisposable
{
    private readonly Diary diary = new();
    /// <summary>
    /// Has a separate diary, so its own steps do not mix with the frame numbers.
    /// </summary>
    private readonly Probe owner = new(new Diary());
    private readonly GameRig game;

    public TimeTests() => game = Play(Thing(owner));

    public void Dispose() => game.Dispose();

    [Fact]
    public void WaitsEndOnTheirExactFrame()
    {
        // Half a second is 30 frames, from 2 to 32. A wait of zero seconds still takes one frame,
        // to 33, and a real second takes 60 more, to 93.
        owner.StartRoutine(Steps(Wait.EndOfFrame, Wait.NextFrame, Wait.Seconds(0.5f), Wait.Seconds(0), Wait.RealSeconds(1)));
        game.Wait(2);
        Assert.Equal("1 2 32 33 93", diary.Read());
    }

    [Fact]
    public void APauseStopsGameTimeAndPhysicsButNotFramesOrRealTime()
    {
        Clock.TimeScale = 0;
        owner.StartRoutine(Steps(Wait.Seconds(0.1f)));
        owner.StartRoutine(Steps(Wait.PhysicsStep));
        // With game time stopped, this routine alone goes on: frame 1, then 30 frames of real time
        // to 31.
        owner.StartRoutine(Steps(Wait.NextFrame, Wait.RealSeconds(0.5f)));
        owner.CallAfter(0.1f, NoteFrame);
        game.Wait(1);
        Assert.Equal("1 31", diary.Read());
    }

    [Fact]
    public void ASecondHasFiftyPhysicsSteps()
    {
        // Holds more waits than ten seconds can use up, so time sets the count and not the list.
        owner.StartRoutine(Steps([.. Enumerable.Repeat(Wait.PhysicsStep, 600)]));
        game.Wait(10);
        Assert.Equal(500, diary.Read().Split(' ').Length);
    }

    [Fact]
    public void SwitchingOffEndsRoutinesWhileDelayedCallsLastUntilDestruction()
    {
        owner.StartRoutine(Steps(Wait.Seconds(0.1f)));
        owner.CallRepeating(0.5f, 0.25f, NoteFrame);
        // Ends the routine, which switching on again does not revive. The repeating call keeps its
        // times of 30, 45 and 60 while the object is off, and stops when it is destroyed.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        owner.Object.SetActive(false);
        game.Wait(1);
        owner.Object.Destroy();
        game.Wait(1);
        Assert.Equal("30 45 60", diary.Read());
    }

    [Fact]
    public void CancellingOneMethodsCallsLeavesTheOthers()
    {
        owner.CallAfter(0.1f, NoteFrame);
        owner.CallAfter(0.2f, () => diary.Add("other"));
        Assert.True(owner.IsCallPending(NoteFrame));

        // Finds the call by its method, so the lambda's call stays.
        owner.CancelCalls(NoteFrame);
        game.Wait(1);
        Assert.Equal("other", diary.Read());
    }

    private void NoteFrame() => diary.Add($"{Clock.Frame}");

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            NoteFrame();
        }
    }
}
