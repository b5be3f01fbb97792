namespace Tavi.Engine;

/// <summary>A sequence that waits between its steps. It ends when its owner's object is switched off.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long yieldedInFrame;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    public override string ToString() => $"a routine of {Owner}";

    /// <summary>Whether the routine goes on in this phase of the frame: the timed one, the physics step or the end.</summary>
    internal bool IsDue(WaitKind phase, GameClock clock)
    {
        if (wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep || phase != WaitKind.GameTime)
        {
            return wait.Kind == phase;
        }

        return wait.Other is { } other ? !other.IsRunning : clock.Frame > yieldedInFrame && Now(clock) + GameClock.Tolerance >= due;
    }

    internal void Advance(GameClock clock)
    {
        var waiting = false;
        try
        {
            waiting = steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Error($"A step of {this} failed.", exception);
        }

        IsRunning &= waiting;
        if (IsRunning)
        {
            wait = steps.Current;
            yieldedInFrame = clock.Frame;
            due = Now(clock) + wait.Duration;
        }
    }

    private double Now(GameClock clock) =>
        wait.Kind == WaitKind.RealTime ? (double)clock.Frame / GameClock.FramesPerSecond : clock.ExactTime;
}
