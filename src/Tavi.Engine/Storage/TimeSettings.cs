namespace Tavi.Engine;

/// <summary>Moments in the stored settings: UTC ticks with the top bit set, in decimal.</summary>
public static class TimeSettings
{
    private const long LocalMark = long.MinValue;
    private const long TickBits = long.MaxValue >> 1;

    public static void SetNow(this StoredSettings settings, string key) => settings.SetString(key, $"{Clock.UtcNow.Ticks | LocalMark}");

    /// <summary>A moment that is missing, unreadable or in the future counts as now.</summary>
    public static TimeSpan TimeSince(this StoredSettings settings, string key) => long.TryParse(settings.GetString(key), out var stored)
        ? TimeSpan.FromTicks(Math.Max(0, Clock.UtcNow.Ticks - (stored & TickBits)))
        : TimeSpan.Zero;
}
