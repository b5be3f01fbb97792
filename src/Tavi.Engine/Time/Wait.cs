namespace Tavi.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Routine? other = null) => (Kind, Duration, Other) = (kind, duration, other);

    public static Wait NextFrame => new(WaitKind.GameTime);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Routine? Other { get; }

    /// <summary>Game time, which stands still in a pause. The wait lasts at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Time that passes whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine);
}
