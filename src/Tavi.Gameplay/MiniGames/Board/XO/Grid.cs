namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>The nine cells, counted in reading order, and the lines through them.</summary>
public static class Grid
{
    public const int Cells = 9;
    public const int Centre = 4;

    /// <summary>What a cell can hold.</summary>
    public const int Empty = -1, X = 0, O = 1;

    /// <summary>The rows, the columns, then the diagonals.</summary>
    public static IReadOnlyList<int[]> Lines { get; } =
        [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    public static string CellName(int cell) => $"Polje{cell}";

    /// <summary>The first line that is full of one mark, or null.</summary>
    public static int? CompletedLine(int[] cells, int mark) =>
        First(Enumerable.Range(0, Lines.Count), line => Lines[line].All(cell => cells[cell] == mark));

    public static int? FirstEmpty(int[] cells, params int[] choices) => First(choices, cell => cells[cell] == Empty);

    private static int? First(IEnumerable<int> numbers, Func<int, bool> fits) => numbers.Where(fits).Cast<int?>().FirstOrDefault();
}
