/*
 * Builds the X-O table: nine tiles, a hidden cross and nought for each cell, a hidden stroke for
 * each winning line, the sign with the result, and Tavi looking on. Build makes these up front and
 * hands them to a Table, so that a move or a win need only switch on what is already there. Place
 * turns a cell number into a position, and tiles, marks and strokes all use it, which keeps them
 * aligned.
 */
using Tavi.Gameplay.MiniGames.XO;

namespace Tavi.Scenes.MiniGames.XO;

/// <summary>The board with its cells, marks and strokes, and the sign that tells the result.</summary>
internal static class XoBoard
{
    /// <summary>Between the two players, where they speak.</summary>
    public static readonly Vector2 SignPlace = new(0, -3.95f);

    /// <summary>
    /// Distance between the middles of neighbouring cells. The tap areas are 1.36 wide, which
    /// leaves a gap of 0.1 between them.
    /// </summary>
    private const float CellSize = 1.46f;

    /// <summary>
    /// Anything other than Grid.X gives a nought.
    /// </summary>
    public static SceneObject Mark(int mark) => Ui.Picture(mark == Grid.X ? "x-o/cross" : "x-o/nought");

    /// <summary>The picture that heads a column of counts.</summary>
    public static string PictureOf(Outcome outcome) =>
        outcome switch { Outcome.XWon => "x-o/cross", Outcome.OWon => "x-o/nought", _ => "x-o/tie" };

    public static SceneObject Build(MiniGameFrame frame, out Table table)
    {
        var tavi = Onlooker.Build(out var reactions).At(-1.92f, -4.8f).Scaled(0.4f);
        // The members with Y in their names receive the noughts. The sign has to be built before
        // the members that take its parts, because the out variables are filled as the initializer
        // runs from top to bottom.
        table = new Table
        {
            PoljaXPolja = Marks(Grid.X),
            PoljaYPolja = Marks(Grid.O),
            Linije = [.. Grid.Lines.Select(Stroke)],
            Poruka = Ui.Card(2.3f, 1.55f, Palette.Cream, 0.35f).Named("Poruka").At(SignPlace).Ordered(1).Popping().Off().With(
                Ui.Text(Word.XoWinner, TextSize.Button, 2.1f).At(0, -0.45f).As(out var won),
                Ui.Text(Word.XoDraw, TextSize.Button, 2.1f).At(0, -0.45f).As(out var draw)
                    .With(Ui.Picture(PictureOf(Outcome.Draw)).At(0, 0.7f).Scaled(0.75f)),
                Winner(Grid.X).As(out var cross),
                Winner(Grid.O).As(out var nought)),
            PobedioText = won,
            NereshenoText = draw,
            PorukaX = cross,
            PorukaY = nought,
            zvukPotez = frame.Sound("board/mark"),
            zvukPobedioSi = frame.Sound("common/new-best"),
            DugmeZvuk = frame.Sound("common/click"),
            Loading_Ekran = frame.Loader,
            onlooker = reactions,
        };
        var cells = Enumerable.Range(0, Grid.Cells)
            .Select(cell => Buttons.Custom(Grid.CellName(cell), Collider.Box(1.36f, 1.36f), Ui.Picture("x-o/tile")).At(Place(cell)));
        // Tiles, marks and strokes are children of the board, so they share its offset and pop in
        // with it. Tavi and the sign stay outside and keep their own places.
        var board = Ui.Picture("x-o/board").At(0, 0.4f).With(cells).With(table.PoljaXPolja).With(table.PoljaYPolja).With(table.Linije);
        return new SceneObject("Table").With(board.Popping(), tavi, table.Poruka);
    }

    /// <summary>
    /// Cells count from the top left, three to a row. Cell 5 has column 2 and row 1, so it lies at
    /// (1, 0) * 1.46, the right end of the middle row.
    /// </summary>
    private static Vector2 Place(int cell) => new Vector2(cell % 3 - 1, 1 - cell / 3) * CellSize;

    /// <summary>
    /// The array is in order of cell number, so an index means the same cell here as in the grid.
    /// The sway value grows from 2 to 3.04 over the nine cells, which keeps the marks out of step.
    /// </summary>
    private static SceneObject[] Marks(int mark) =>
    [
        .. Enumerable.Range(0, Grid.Cells).Select(cell => new SceneObject("Mark").At(Place(cell)).Popping().Off().With(
            new Particles("fx/sparkle") { Burst = 6, Life = (0.25f, 0.45f), Speed = (2, 3), Colours = [Palette.Sun] },
            Mark(mark).Swaying(4, 2 + 0.13f * cell))),
    ];

    private static SceneObject Winner(int mark) =>
        new SceneObject("Winner").At(0, 0.25f).With(Mark(mark).Scaled(0.7f).Pulsing(0.1f, 0.6f), Confetti.Burst());

    /// <summary>It is drawn from one end of the line to the other.</summary>
    private static SceneObject Stroke(int[] line)
    {
        // For the diagonal 0, 4, 8 this is (2.92, -2.92): an angle of -45 degrees and a length of
        // 4.13. The card is 1.1 longer, so it sticks out 0.55 beyond the middle of each end cell.
        var reach = Place(line[^1]) - Place(line[0]);
        var stroke = new SceneObject("Linija").At(Place(line[0])).Turned(float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X))).With(
            Ui.Card(reach.Length() + 1.1f, 0.24f, Palette.Sun, radius: 0.12f, lip: 0).At(reach.Length() / 2, 0));
        // The stroke's origin is at the first cell, and therefore stretching it along its own x
        // axis makes it grow from there towards the last.
        return stroke.Entering(new Clip("Strike", 0.35f).ScaleX(stroke, (0, 0.05f), (0.35f, 1, Ease.Out))).Off();
    }
}
