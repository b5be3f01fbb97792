/*
 * Holds a rectangle by its two corners, for hit tests and visibility checks, with edges counted as
 * inside.
 */
namespace Tavi.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Box other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        // Adds the reach of both turned sides along each axis. A box of 4 by 2 turned by 90
        // degrees gives (0, 1) * 4 + (1, 0) * 2, so 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
