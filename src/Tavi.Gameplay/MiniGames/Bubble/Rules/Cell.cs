namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>A place on the board. Row 0 is the top one. A ball's scene object carries its cell in its name.</summary>
public readonly record struct Cell(int Row, int Column)
{
    private const string RowMark = "KuglaRed";
    private const string ColumnMark = "Kolona";

    public string BallName => $"{RowMark}{Row}{ColumnMark}{Column}";

    public static Cell OfBall(string name)
    {
        var numbers = name[RowMark.Length..].Split(ColumnMark);
        return new Cell(int.Parse(numbers[0]), int.Parse(numbers[1]));
    }
}
