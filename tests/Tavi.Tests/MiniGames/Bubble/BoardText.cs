using Tavi.Gameplay.MiniGames.Bubble;

namespace Tavi.Tests.MiniGames.Bubble;

/// <summary>Boards as text: rows from the top between slashes, a letter for each ball. Row 0 sits to the right.</summary>
internal static class BoardText
{
    /// <summary>Empty, the five colours, then rainbow, bomb, metal, water and fire.</summary>
    private const string Letters = ".bgropAXMWF";

    private static readonly int[] Values = [Ball.None, 0, 1, 2, 3, 4, Ball.Rainbow, Ball.Bomb, Ball.Metal, Ball.Water, Ball.Fire];

    public static int ValueOf(char letter) => Values[Letters.IndexOf(letter)];

    public static BubbleBoard Lay(this BubbleBoard board, string text)
    {
        var rows = text.Split('/');
        foreach (var cell in BubbleBoard.AllCells)
        {
            board[cell] = ValueOf((rows.ElementAtOrDefault(cell.Row) ?? "").PadRight(BubbleBoard.Columns, '.')[cell.Column]);
        }

        return board;
    }

    public static string Text(this BubbleBoard board) => string.Join('/', board.Cells.Select(RowText)).TrimEnd('/');

    private static string RowText(int[] row) => string.Concat(row.Select(value => Letters[Array.IndexOf(Values, value)])).TrimEnd('.');
}
