namespace Tavi.Rig;

/// <summary>A wall clock that moves only when it is told to. Its local time is UTC.</summary>
internal sealed class VirtualTime(DateTimeOffset start) : TimeProvider
{
    private double seconds;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(double by) => seconds += by;

    public override long GetTimestamp() => (long)Math.Round(seconds * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());
}
