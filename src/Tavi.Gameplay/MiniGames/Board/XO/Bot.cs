namespace Tavi.Gameplay.MiniGames.XO;

/// <summary>The bot's strategies. Each answers a cell, or null when it finds none or its roll of 0 to 99 makes it give up.</summary>
public static class Bot
{
    public const int Easy = 1, Medium = 2, Hard = 3, Expert = 4;

    private const int LowestRollForEdge = 31;

    /// <summary>For each level, how many rolls in a hundred give up.</summary>
    private static readonly int[] LineLapses = [40, 20, 10, 0], CentreLapses = [60, 30, 10, 10], CornerLapses = [60, 30, 10, 0];

    /// <summary>Rows and columns are searched by turns.</summary>
    private static readonly int[] SearchOrder = [0, 3, 1, 4, 2, 5, 6, 7];

    /// <summary>The gap in the first line that holds two of a mark: its own to win, or the player's to block.</summary>
    public static int? FillLine(int[] cells, int mark, int level, int roll) => roll < LineLapses[level - Easy]
        ? null
        : SearchOrder.Select(line => Grid.Lines[line])
            .Where(line => line.Count(cell => cells[cell] == mark) == 2)
            .Select(line => Grid.FirstEmpty(cells, line))
            .FirstOrDefault(gap => gap is not null);

    public static int? TakeCentre(int[] cells, int level, int roll) =>
        roll < CentreLapses[level - Easy] ? null : Grid.FirstEmpty(cells, Grid.Centre);

    /// <summary>
    /// Meets two opposite corners of the player's mostly with an edge, which spoils the fork, and the player's top-right
    /// corner otherwise with a corner. Any other board it leaves to chance.
    /// </summary>
    public static int? GuardDiagonals(int[] cells, int level, int roll)
    {
        var mainDiagonal = cells is [Grid.X, .., Grid.X];
        if (roll < CornerLapses[level - Easy] || (!mainDiagonal && cells[2] != Grid.X))
        {
            return null;
        }

        var edge = roll >= LowestRollForEdge && (mainDiagonal || cells[6] == Grid.X);
        return edge ? Grid.FirstEmpty(cells, 1, 3, 5, 7) : Corner(cells);
    }

    private static int? Corner(int[] cells) => cells[8] == Grid.Empty && cells[5] != Grid.X ? 8 : Grid.FirstEmpty(cells, 2, 6, 0);
}
