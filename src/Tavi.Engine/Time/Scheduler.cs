/*
 * Holds routines and delayed calls in two lists and runs them against one clock. Start takes a
 * routine's first step at once; RunRoutines takes the later ones, phase by phase, and
 * RunDelayedCalls runs the calls. Stopping or cancelling only marks an entry, which the next pass
 * over its list removes.
 */
namespace Tavi.Engine;

/// <summary>A stage's routines and delayed calls. What a step adds runs no earlier than the next pass.</summary>
internal sealed class Scheduler(GameClock clock)
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        // Listed before its first step, so that a StopRoutines call made inside that step finds
        // it.
        routines.Add(routine);
        routine.Advance(clock);
    }

    public void Add(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new DelayedCall(owner, action, clock.ExactTime + delay, interval));

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>The owner's pending calls of one action, or of any.</summary>
    public IEnumerable<DelayedCall> Pending(Component owner, Action? action) =>
        calls.Where(call => call.IsPending && call.Owner == owner && (action is null || call.Action == action));

    public void RunDelayedCalls()
    {
        // An action may add to the list during the walk, which an enumerator would not survive.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            calls[i].RunIfDue(clock.ExactTime);
        }

        calls.RemoveAll(static call => !call.IsPending);
    }

    public void RunRoutines(WaitKind phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(phase, clock))
            {
                routines[i].Advance(clock);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
