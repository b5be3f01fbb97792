namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>The diagonal that a fire ball burns, from the ball that it touched up to the top row.</summary>
internal static class FireLine
{
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>The cells above the touched one, empty ones included.</summary>
    public static List<Cell> From(BubbleBoard board, Cell touched)
    {
        var (left, right) = (Climb(board, touched, Left), Climb(board, touched, Right));
        var goesRight = touched.Column switch
        {
            0 => true,
            _ when left.TakeWhile(board.Holds).Count() > right.TakeWhile(board.Holds).Count() => false,
            3 => touched.Row % 2 == 0,
            4 => true,
            _ => false,
        };
        return goesRight ? right : left;
    }

    /// <summary>A line that meets the edge goes on straight up.</summary>
    private static List<Cell> Climb(BubbleBoard board, Cell start, int side)
    {
        var line = new List<Cell>();
        for (var (row, column) = (start.Row - 1, start.Column); row >= 0; row--)
        {
            var changesColumn = board.SitsRight(row) == (side == Left);
            column = Math.Clamp(column + (changesColumn ? side : 0), 0, BubbleBoard.Columns - 1);
            line.Add(new Cell(row, column));
        }

        return line;
    }
}
