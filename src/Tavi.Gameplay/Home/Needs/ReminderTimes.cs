namespace Tavi.Gameplay.Home;

/// <summary>Which need a reminder is about, and when it may come.</summary>
public static class ReminderTimes
{
    private const int SecondsAnHour = 60 * 60;
    private const int FirstHour = 9;
    private const int LastHour = 21;

    /// <summary>Among needs that run out together, the first of these is named.</summary>
    private static readonly Need[] Precedence = [Need.Sleep, Need.Food, Need.Hygiene, Need.Fun];

    public static Need MostUrgent(Func<Need, int> secondsLeft) => Precedence.MinBy(secondsLeft);

    /// <summary>The delay itself if it ends by day, counted in whole hours; otherwise the seconds until nine o'clock next comes.</summary>
    public static int InDaytime(int seconds, DateTime now)
    {
        if (now.Hour + seconds / SecondsAnHour is >= FirstHour and <= LastHour)
        {
            return seconds;
        }

        var morning = now.Hour < FirstHour ? FirstHour : FirstHour + TimeSpan.HoursPerDay;
        return morning * SecondsAnHour - (int)now.TimeOfDay.TotalSeconds;
    }
}
