namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>After which shots the board comes down: ever sooner, and in the end after every second one.</summary>
public static class DescentSchedule
{
    private static readonly int[] AnnouncedDescents = [7, 13, 18, 22, 25, 27];

    /// <summary>How many of the announced descents are over.</summary>
    public static int StageAfter(int shot) => AnnouncedDescents.Count(descent => descent <= shot);

    public static bool IsRelentlessAfter(int shot) => shot >= AnnouncedDescents[^1];

    public static bool WarnsAfter(int shot) => AnnouncedDescents.Contains(shot + 1);

    public static bool DescendsAfter(int shot) => AnnouncedDescents.Contains(shot) || (IsRelentlessAfter(shot) && shot % 2 == 0);
}
