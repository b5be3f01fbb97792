/*
 * Keeps the moment of leaving under one settings key and measures absences from it.
 */
namespace Tavi.Gameplay.Home;

/// <summary>When the home was left.</summary>
public static class ExitTime
{
    public const string Key = "StaroVremeIzlaz";

    public static TimeSpan Away => Settings.TimeSince(Key);

    public static void StoreNow() => Settings.SetNow(Key);
}
