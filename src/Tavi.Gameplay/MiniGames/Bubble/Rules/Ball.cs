namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>What a cell of the board can hold.</summary>
public static class Ball
{
    public const int None = -1;
    public const int Blue = 0;
    public const int Green = 1;
    public const int Red = 2;
    public const int Orange = 3;
    public const int Purple = 4;
    public const int ColourCount = 5;

    /// <summary>Joins a match of any colour.</summary>
    public const int Rainbow = 101;

    /// <summary>Joins a match of any colour, counts twice and blasts its neighbours.</summary>
    public const int Bomb = 102;

    /// <summary>Joins nothing.</summary>
    public const int Metal = 103;

    /// <summary>Washes its row away when a ball comes to rest beside it.</summary>
    public const int Water = 104;

    /// <summary>Only ever shot: it burns a line up to the top and does not stay.</summary>
    public const int Fire = 105;

    public static bool IsColour(int value) => value is >= 0 and < ColourCount;

    public static int RandomColour(SeededDice dice) => dice.Range(0, ColourCount);
}
