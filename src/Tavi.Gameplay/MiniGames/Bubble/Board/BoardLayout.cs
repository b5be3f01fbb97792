namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>Where the board and the launcher lie in the world.</summary>
public static class BoardLayout
{
    public const float ColumnPitch = 0.92f;
    public const float RowPitch = 0.79f;
    public const float BallRadius = ColumnPitch / 2;
    public const float BallScale = 0.67f;

    /// <summary>From the middle of the board to either side wall.</summary>
    public const float HalfWidth = (BubbleBoard.Columns + 0.5f) * ColumnPitch / 2;

    /// <summary>The height of the top row's object.</summary>
    public const float TopRowY = 1.01f;

    /// <summary>The balls hang this far above their row's object, which leaves the launcher room under the last row.</summary>
    public const float BallLift = 3.44f;

    public static Vector2 Launcher => new(0, -5.3f);

    public static float RowX(bool sitsRight) => sitsRight ? ColumnPitch / 4 : -ColumnPitch / 4;

    public static float ColumnX(int column) => (column - BubbleBoard.Columns / 2) * ColumnPitch;
}
