namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>Follows a shot along a straight line. The guide and the flight both ask it, so a shot goes where the guide points.</summary>
/// <param name="rows">Its grandchildren that are on are the balls.</param>
/// <param name="topWall">Its children are the wall's pieces.</param>
public sealed class ShotTracer(SceneObject rows, SceneObject leftWall, SceneObject rightWall, SceneObject topWall)
{
    /// <summary>Between the middles of a shot and a ball that it touches. Less than a ball's width, so that gaps forgive.</summary>
    public const float Reach = 0.76f;

    public bool IsSideWall(SceneObject obstacle) => obstacle == leftWall || obstacle == rightWall;

    /// <param name="direction">Of unit length, and upward.</param>
    public ShotContact Trace(Vector2 from, Vector2 direction)
    {
        var distance = Math.Max(0, (topWall[0].Y - BoardLayout.BallRadius - from.Y) / direction.Y);
        var obstacle = TopPieceAbove(from.X + direction.X * distance);
        var side = direction.X < 0 ? leftWall : rightWall;
        Meet(side, Math.Abs((side.X - MathF.CopySign(BoardLayout.BallRadius, side.X) - from.X) / direction.X));
        for (var row = 0; row < rows.ChildCount; row++)
        {
            for (var column = 0; column < rows[row].ChildCount; column++)
            {
                if (rows[row][column] is { IsActive: true } ball)
                {
                    Meet(ball, DistanceToBall(ball.Position.Flat() - from, direction));
                }
            }
        }

        return new ShotContact(obstacle, from + direction * distance, distance);

        void Meet(SceneObject other, float after) => (obstacle, distance) = after < distance ? (other, after) : (obstacle, distance);
    }

    /// <summary>A ball that has come down on the shot is touched at once.</summary>
    private static float DistanceToBall(Vector2 toBall, Vector2 direction)
    {
        var along = Vector2.Dot(toBall, direction);
        var clearance = toBall.LengthSquared() - Reach * Reach;
        var misses = along < 0 || along * along < clearance;
        return clearance <= 0 ? 0 : misses ? float.PositiveInfinity : along - MathF.Sqrt(along * along - clearance);
    }

    private SceneObject TopPieceAbove(float x) =>
        topWall[Math.Clamp((int)MathF.Round((x - topWall[0].X) / BoardLayout.ColumnPitch), 0, topWall.ChildCount - 1)];
}
