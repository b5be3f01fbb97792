namespace Tavi.Engine;

/// <summary>All points within a radius of a turned box, its core. Boxes, circles and capsules are all this one shape.</summary>
internal readonly record struct RoundedBox(Vector2 Centre, Vector2 Axis, Vector2 Core, float Radius)
{
    public Box Bounds => Box.Around(Centre, 2 * new Vector2(Reach(Vector2.UnitX) + Radius, Reach(Vector2.UnitY) + Radius));

    private Vector2 Up => new(-Axis.Y, Axis.X);

    public bool Contains(Vector2 point)
    {
        var outside = Vector2.Max(Vector2.Abs(ToOwn(point - Centre)) - Core, Vector2.Zero);
        return outside.LengthSquared() <= Radius * Radius;
    }

    /// <summary>Whether the shapes overlap; if so, which way and how far this one must move to be clear.</summary>
    public bool Meets(RoundedBox other, out Vector2 away, out float depth)
    {
        (away, depth) = (Vector2.UnitY, float.MaxValue);
        foreach (var axis in (ReadOnlySpan<Vector2>)[Axis, Up, other.Axis, other.Up])
        {
            var apart = Vector2.Dot(Centre - other.Centre, axis);
            var overlap = Reach(axis) + other.Reach(axis) - Math.Abs(apart);
            if (overlap < depth)
            {
                (away, depth) = (apart < 0 ? -axis : axis, overlap);
            }
        }

        // Cores that are apart are nearest at a corner of one of them.
        if (depth < 0)
        {
            var (mine, theirs) = (GapFrom(other), -other.GapFrom(this));
            var gap = mine.LengthSquared() < theirs.LengthSquared() ? mine : theirs;
            (away, depth) = (gap == Vector2.Zero ? away : Vector2.Normalize(gap), -gap.Length());
        }

        depth += Radius + other.Radius;
        return depth >= 0;
    }

    /// <summary>How far along a ray the shape begins; infinity if the ray misses it or starts inside.</summary>
    public float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
        {
            return float.PositiveInfinity;
        }

        var (from, way) = (ToOwn(origin - Centre), ToOwn(direction));
        var nearest = Math.Min(IntoBox(from, way, Core + new Vector2(Radius, 0)), IntoBox(from, way, Core + new Vector2(0, Radius)));
        for (var corner = 0; corner < 4; corner++)
        {
            nearest = Math.Min(nearest, IntoCircle(from - OwnCorner(corner), way));
        }

        return nearest;
    }

    private static float IntoBox(Vector2 from, Vector2 way, Vector2 half)
    {
        var (first, second) = ((-half - from) / way, (half - from) / way);
        var (enter, leave) = (Vector2.Min(first, second), Vector2.Max(first, second));
        var distance = Math.Max(enter.X, enter.Y);
        return distance >= 0 && distance <= Math.Min(leave.X, leave.Y) ? distance : float.PositiveInfinity;
    }

    private float IntoCircle(Vector2 from, Vector2 way)
    {
        var closest = -Vector2.Dot(from, way);
        var inside = Radius * Radius - (from.LengthSquared() - closest * closest);
        return closest >= 0 && inside >= 0 ? closest - MathF.Sqrt(inside) : float.PositiveInfinity;
    }

    /// <summary>The shortest step from the other core to a corner of this one.</summary>
    private Vector2 GapFrom(RoundedBox other)
    {
        var shortest = new Vector2(float.PositiveInfinity);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = other.ToOwn(Centre + ToWorld(OwnCorner(corner)) - other.Centre);
            var gap = other.ToWorld(point - Vector2.Clamp(point, -other.Core, other.Core));
            shortest = gap.LengthSquared() < shortest.LengthSquared() ? gap : shortest;
        }

        return shortest;
    }

    private Vector2 OwnCorner(int corner) => Core * new Vector2(corner % 2 == 0 ? -1 : 1, corner < 2 ? -1 : 1);

    private float Reach(Vector2 direction) => Vector2.Dot(Vector2.Abs(ToOwn(direction)), Core);

    private Vector2 ToOwn(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Up));

    private Vector2 ToWorld(Vector2 vector) => Axis * vector.X + Up * vector.Y;
}
