namespace Tavi.Gameplay.Shell;

/// <summary>Screen control: remembers across scenes where the player is coming from.</summary>
public static class kontrolaEkrana
{
    /// <summary>The home is being entered from a mini-game.</summary>
    public static bool izIgrica;
}
