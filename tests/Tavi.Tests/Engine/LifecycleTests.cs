/*
 * Pins down the order in which the engine creates, enables, starts, runs, pauses and destroys
 * components, and how objects take messages, scene loads and new parents. Probes write their steps
 * into one diary, and the expected string is the exact order across objects. Some probes also act
 * from inside a step through Also. A bare diary.Read() discards the steps of loading before the
 * part under test.
 */
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.Engine;

public sealed class LifecycleTests
{
    private readonly Diary diary = new();

    [Fact]
    public void LoadingCreatesAllThenEnablesThenStartsAndLeavingDisablesAllBeforeDestroying()
    {
        var woken = Thing(new Probe(diary, "b")).Off();
        // Switches b on during a's create step and leaves it as it is in later steps. The expected
        // order shows that b's enable still waits until the last create, and that the object left
        // off is created and destroyed but not enabled or started.
        var waker = new Probe(diary) { Also = (_, step) => woken.SetActive(step == "create" || woken.IsOn) };
        using var game = Play(woken, Thing(waker), Thing(new Probe(diary, "off")).Off());
        Assert.Equal("b.create a.create off.create b.enable a.enable b.start a.start", diary.Read());

        game.Load(1);
        Assert.Equal("b.disable a.disable b.destroy a.destroy off.destroy", diary.Read());
        Assert.False(waker.IsAlive);
    }

    [Fact]
    public void WhatIsSwitchedOnInAFrameTakesItsFirstStepInTheNext()
    {
        // The panel is switched on inside a's first frame step: enable and start follow at once,
        // but its own frame step waits for the second frame.
        var panel = Thing(new Probe(diary, "panel")).Off();
        using var game = Play(Thing(new Probe(diary) { Also = (_, step) => panel.SetActive(step == "frame") }), panel);
        diary.Read();

        game.Frames(2);
        Assert.Equal("a.frame panel.enable panel.start a.frame panel.frame", diary.Read());
    }

    [Fact]
    public void ADestroyedObjectIsGoneAtOnceAndAKeptOneOutlivesItsScene()
    {
        var (doomed, kept) = (Thing(Thing(new Probe(diary))), Thing(new Probe(diary, "kept")).Named("Kept"));
        using var game = Play(Thing(doomed, kept));
        kept.KeepAcrossScenes();
        diary.Read();

        // Destroying the child disables it at once, while its destroy step comes after the frame
        // steps. Destroying its parent as well must not repeat either step.
        doomed[0].Destroy();
        doomed.Destroy();
        game.Frames();
        game.Load(1);
        Assert.Equal("a.disable kept.frame a.destroy", diary.Read());
        Assert.Same(kept, Stage.Find("Kept"));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnStep()
    {
        // The probe writes its step before this assertion throws, so "a.frame" is still in the
        // diary. FailsOnError is off because the rig must collect the two errors, one for each
        // frame, rather than fail the test.
        var faulty = new Probe(diary) { Also = (_, step) => Assert.NotEqual("frame", step) };
        using var game = Play(new RigOptions { FailsOnError = false }, () => [Thing(faulty, new Probe(diary, "b"))]);

        game.Frames(2);
        Assert.Equal("a.frame b.frame a.frame b.frame", diary.Read("frame"));
        Assert.Equal(2, game.Log.Errors.Count);
    }

    [Fact]
    public void MessagesReachActiveObjectsByTheBestFittingMethod()
    {
        var (on, off) = (Thing(new Probe(diary)), Thing(new Probe(diary, "off")).Named("Off").Off());
        using var game = Play(on, off);
        diary.Read();

        on.Send("Greet", "you");
        // Greet has no form for an int, so the call falls back to the one without parameters. The
        // unknown name and the messages to the switched-off object leave no trace.
        on.Send("Greet", 5);
        on.Send("Unknown");
        off.Send("Greet");
        game.World.Post("Off", "Greet");
        game.World.Post("Thing", "Greet", "host");
        game.Frames();
        Assert.Equal("a.greeted-you a.greeted a.greeted-host a.frame", diary.Read());
    }

    [Fact]
    public void PauseNoticesAlternateSkipALeavingSceneAndResumeBeforeQuitting()
    {
        using var game = Play(Thing(new Probe(diary)));
        diary.Read();
        game.World.SetBackground(true);
        game.Frames();
        // The game is already in the background here, so going away adds no second pause, and
        // coming back gives one resume. The frame run meanwhile writes no frame step.
        game.Away(5);
        Assert.Equal("a.pause a.resume", diary.Read());

        game.World.SetBackground(true);
        game.Quit();
        Assert.Equal("a.pause a.resume a.quit a.disable a.destroy", diary.Read());

        using var leaving = Play(Thing(new Probe(diary)));
        Director.BeginLeaving();
        leaving.Away(5);
        Assert.Equal("", diary.Read("pause", "resume"));
    }

    [Fact]
    public void ABackgroundLoadWaitsUntilItIsLetIn()
    {
        using var game = Play();
        var load = Director.LoadInBackground("Empty");
        game.Wait(1);
        // A finished background load stops at Ready and keeps scene 0 until AllowActivation is
        // set.
        Assert.Equal((0, SceneLoad.Ready), (game.Scene, load.Progress));

        load.AllowActivation = true;
        game.Frames();
        Assert.Equal(1, game.Scene);
    }

    [Fact]
    public void ChangingParentKeepsThePlaceInTheWorld()
    {
        // The parent is moved, turned and doubled, so the child's place relative to it must be
        // worked out anew. The position is compared with a tolerance because that calculation
        // rounds.
        var (child, parent) = (Thing().At(1, 2), Thing().At(-3, 1).Turned(90).Scaled(2));
        using var game = Play(child, parent);

        child.SetParent(parent);
        Assert.True(Vector2.Distance(new Vector2(1, 2), child.Position.Flat()) < 0.001f);
        Assert.Equal((0f, Vector2.One), (child.Rotation, child.Scale));
    }
}
