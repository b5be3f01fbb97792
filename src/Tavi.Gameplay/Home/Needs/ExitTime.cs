namespace Tavi.Gameplay.Home;

/// <summary>When the home was left. It is stored as UTC ticks with the top bit set, in decimal.</summary>
public static class ExitTime
{
    public const string Key = "StaroVremeIzlaz";

    private const long LocalMark = long.MinValue;
    private const long TickBits = long.MaxValue >> 1;

    /// <summary>The time since then. One that is missing, unreadable or in the future counts as none.</summary>
    public static TimeSpan Away => long.TryParse(Settings.GetString(Key), out var stored)
        ? TimeSpan.FromTicks(Math.Max(0, Clock.UtcNow.Ticks - (stored & TickBits)))
        : TimeSpan.Zero;

    public static void StoreNow() => Settings.SetString(Key, $"{Clock.UtcNow.Ticks | LocalMark}");
}
