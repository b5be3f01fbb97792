namespace Tavi;

/// <summary>Whether the player is with the game. The click that brings the window back is not meant for what lies under it.</summary>
internal sealed class Attention(World world, TimeProvider time)
{
    /// <summary>The focus and the click that caused it arrive within this time of each other.</summary>
    private static readonly TimeSpan FocusClick = TimeSpan.FromMilliseconds(150);

    private long? returned;

    public void Leave() => world.SetBackground(true);

    public void Return()
    {
        if (world.InBackground)
        {
            world.SetBackground(false);
            returned = time.GetTimestamp();
        }
    }

    /// <summary>Whether a press reaches the game. Any press wakes it, as some desktops give no focus for a touch.</summary>
    public bool AdmitsPress()
    {
        Return();
        var broughtBack = returned is { } moment && time.GetElapsedTime(moment) < FocusClick;
        returned = null;
        return !broughtBack;
    }
}
