/*
 * Builds the stall around the balls and the objects that the board and the shot tracer work with.
 * The constructor gathers walls, rows and top wall under Root, and the scene passes these on. Row
 * is separate: it makes one new row whenever it is called.
 */
using Tavi.Gameplay.MiniGames.Bubble;

namespace Tavi.Scenes.MiniGames.Bubble;

/// <summary>The stall that the balls hang in: a post on either side, an awning above and bunting where the room ends.</summary>
internal sealed class Stall
{
    /// <summary>
    /// Each post is shifted outwards by half of this, 0.17, so its inner edge falls on the wall
    /// object at HalfWidth.
    /// </summary>
    private const float PostWidth = 0.34f;
    private const float BuntingY = -3.24f;

    public Stall() => Root = new SceneObject("Stall").With(
        Ui.Picture("fairground/bunting").At(0, BuntingY),
        LeftWall,
        RightWall,
        Rows,
        TopWall,
        Ui.Picture("fairground/awning"));

    public SceneObject Root { get; }

    public SceneObject Rows { get; } = new SceneObject("holderKugle").At(0, 0.5f);

    public SceneObject LeftWall { get; } = Wall("CubeZidLevo", side: -1);

    public SceneObject RightWall { get; } = Wall("CubeZidDesno", side: 1);

    /// <summary>
    /// One object without a picture per column, named with the shared prefix and the column number.
    /// Each is a ball's radius above the height at which Row hangs its balls.
    /// </summary>
    public SceneObject TopWall { get; } = new SceneObject("nultiRed").At(BoardLayout.RowX(sitsRight: true), BoardLayout.TopRowY).With(
        Columns.Select(column => new SceneObject($"{KontrolaKugli.TopWall}{column}")
            .At(BoardLayout.ColumnX(column), BoardLayout.BallLift + BoardLayout.BallRadius)));

    private static IEnumerable<int> Columns => Enumerable.Range(0, BubbleBoard.Columns);

    /// <summary>
    /// The balls start as Ball.None and the row has no position yet, so the caller has to fill and
    /// place it. It fades in over 0.15 seconds.
    /// </summary>
    public static SceneObject Row()
    {
        var balls = Columns.Select(column => BallLook.Of(Ball.None).At(BoardLayout.ColumnX(column), BoardLayout.BallLift));
        var row = new SceneObject("CeoRed").With(balls);
        return row.Entering(new Clip("Appear", 0.15f).Opacity(row, (0, 0), (0.15f, 1)));
    }

    /// <summary>The object stands on the wall's inner face.</summary>
    private static SceneObject Wall(string name, int side) =>
        new SceneObject(name).At(side * BoardLayout.HalfWidth, 0).With(Ui.Picture("fairground/post").At(side * PostWidth / 2, 0));
}
