namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>The honeycomb of balls that hangs from the top wall: its cells, and which of them touch.</summary>
public sealed class BubbleBoard
{
    public const int Rows = 11;
    public const int Columns = 7;

    /// <summary>A shot whose middle is more than this below the ball that it touches comes to rest in the row under it.</summary>
    private const float FromBelow = 0.4f;

    public static IEnumerable<Cell> AllCells => Enumerable.Range(0, Rows).SelectMany(RowCells);

    /// <summary>A <see cref="Ball"/> value for each row and column.</summary>
    public int[][] Cells { get; } = [.. Enumerable.Range(0, Rows).Select(_ => Enumerable.Repeat(Ball.None, Columns).ToArray())];

    public int AddedRows { get; set; }

    public int OccupiedRows => Cells.Count(row => row.Any(value => value != Ball.None));

    public int this[Cell cell]
    {
        get => Cells[cell.Row][cell.Column];
        set => Cells[cell.Row][cell.Column] = value;
    }

    public static IEnumerable<Cell> RowCells(int row) => Enumerable.Range(0, Columns).Select(column => new Cell(row, column));

    public static bool Exists(Cell cell) => cell is { Row: >= 0 and < Rows, Column: >= 0 and < Columns };

    public bool Holds(Cell cell) => this[cell] != Ball.None;

    /// <summary>Every other row sits half a column to the right, and keeps that side as it is pushed down.</summary>
    public bool SitsRight(int row) => (row + AddedRows) % 2 == 0;

    /// <summary>The balls in a cell and around it, from the upper left to the lower right.</summary>
    public IEnumerable<Cell> BallsAround(Cell cell)
    {
        var (row, column) = cell;
        var left = SitsRight(row) ? column : column - 1;
        Cell[] around =
        [
            new(row - 1, left), new(row - 1, left + 1),
            new(row, column - 1), cell, new(row, column + 1),
            new(row + 1, left), new(row + 1, left + 1),
        ];
        return around.Where(near => Exists(near) && Holds(near));
    }

    /// <summary>The balls that can be reached from the starting ones by steps between touching balls.</summary>
    public List<Cell> Spread(IEnumerable<Cell> starts, Func<Cell, Cell, bool> mayStep)
    {
        var reached = starts.ToList();
        for (var i = 0; i < reached.Count; i++)
        {
            var from = reached[i];
            reached.AddRange([.. BallsAround(from).Where(to => !reached.Contains(to) && mayStep(from, to))]);
        }

        return reached;
    }

    /// <summary>Where a shot comes to rest, given its offset from the ball that it touched. This may be below the last row.</summary>
    public Cell Landing(Cell touched, float dx, float dy)
    {
        var (row, column) = touched;
        if (dy < -FromBelow)
        {
            var below = column + (SitsRight(row) ? 0 : -1) + (dx >= 0 ? 1 : 0);
            return new Cell(row + 1, Math.Clamp(below, 0, Columns - 1));
        }

        var beside = new Cell(row, dx >= 0 ? column + 1 : column - 1);
        return Exists(beside) ? beside : new Cell(row + 1, column);
    }

    /// <summary>Moves every row one down and puts a new one on top.</summary>
    public void Push(int[] topRow)
    {
        Array.Copy(Cells, 0, Cells, 1, Rows - 1);
        Cells[0] = topRow;
        AddedRows++;
    }

    public override string ToString() => string.Join('\n', Cells.Select(row => string.Join(' ', row)));
}
