namespace Tavi.Gameplay.Home;

/// <summary>The numbers by which the HUD knows the full screens.</summary>
public static class HomeScreen
{
    public const int LevelProgress = 0;
    public const int Settings = 1;
    public const int Languages = 2;
    public const int MiniGames = 3;
    public const int Information = 4;
    public const int FreeCoins = 5;
    public const int LevelUp = 7;
    public const int GrownUp = 11;
    public const int Count = 12;
}
