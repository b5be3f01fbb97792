namespace Tavi.Gameplay.Shell;

/// <summary>The total time played. It decides which of two saved games is kept, so each second counts once.</summary>
public static class PlayTime
{
    private const string Key = "ukupnoVremeUApplikaciji";
    private const float LongestSeconds = 1e10f;

    /// <summary>How much of this run the stored total already holds.</summary>
    private static float banked;

    public static float Seconds => Math.Clamp(Settings.GetFloat(Key), 0, LongestSeconds);

    /// <summary>Adds the time that has not been counted yet, saves, and answers the total.</summary>
    public static float Bank()
    {
        Restart(Seconds + (Clock.RealTime - banked));
        Settings.Save();
        return Seconds;
    }

    /// <summary>Counts on from that total.</summary>
    public static void Restart(float seconds)
    {
        Settings.SetFloat(Key, seconds);
        banked = Clock.RealTime;
    }
}
