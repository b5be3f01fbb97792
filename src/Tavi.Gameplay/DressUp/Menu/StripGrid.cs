namespace Tavi.Gameplay.DressUp;

/// <summary>Where the strip's buttons stand: in columns of two, with three columns on screen.</summary>
public readonly record struct StripGrid(float FirstColumn, float ColumnWidth)
{
    private const float UpperRow = -2.64f;
    private const float RowHeight = 1.47f;
    private const int Rows = 2;
    private const int ButtonsOnScreen = 6;

    public static StripGrid Current => Podesavanja.varijanta_aspect_ratia switch
    {
        1 or 2 => new(-1.88f, 1.88f),
        3 => new(-2.04f, 2.04f),
        4 => new(-2.2f, 2.2f),
        5 => new(-2.49f, 2.5f),
        _ => new(-2.4f, 2.5f),
    };

    public Vector2 PlaceOf(int button) => new(FirstColumn + ColumnWidth * (button / Rows), UpperRow - RowHeight * (button % Rows));

    /// <summary>How far to the left a row of that many buttons can be moved.</summary>
    public float LeftEnd(int buttons) => Math.Min(0, -ColumnWidth * ((buttons - ButtonsOnScreen + 1) / Rows));
}
