namespace Tavi;

/// <summary>Deals out sixty frames a second on every monitor. After a stall it makes up a few and forgets the rest.</summary>
internal sealed class FramePacer(TimeProvider time)
{
    public const int MostFramesAtOnce = 4;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1) / GameClock.FramesPerSecond;

    private long started = time.GetTimestamp();
    private long dealt;

    public TimeSpan UntilNextFrame => Owed < Frame ? Frame - Owed : TimeSpan.Zero;

    private TimeSpan Owed => time.GetElapsedTime(started) - dealt * Frame;

    public int TakeDueFrames()
    {
        var due = Owed.Ticks / Frame.Ticks;
        dealt += due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }

    public void Restart() => (started, dealt) = (time.GetTimestamp(), 0);
}
