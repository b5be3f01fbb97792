namespace Tavi.Gameplay.MiniGames;

/// <summary>How the mini-games read taps and the back key. Their buttons are told apart by name.</summary>
public static class ArcadeInput
{
    public const string PauseButton = "PauzaDugme";

    public static string NameUnderPointer => RaycastFunct(Input.Pointer);

    public static bool IsOnPauseButton => NameUnderPointer == PauseButton;

    /// <summary>The name of the object at a screen point; empty where there is none.</summary>
    public static string RaycastFunct(Vector2 tach) => Stage.Pick(tach)?.Name ?? "";

    /// <summary>Whether the back key is for the game in this frame. An advertisement on show gets it first.</summary>
    public static bool TakeBackKey()
    {
        if (Input.Back && Komunikacija.Sistem is { Chartboost: true } bridge)
        {
            bridge.SkloniChartboost();
            return false;
        }

        return Input.Back;
    }
}
