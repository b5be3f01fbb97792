namespace Tavi.Engine;

/// <summary>The few sums that movement keeps needing. Angles are degrees, anticlockwise from the right.</summary>
public static class Maths
{
    /// <summary>Blends from one value to another; the amount is held to 0..1.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Math.Clamp(amount, 0, 1);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Math.Clamp(amount, 0, 1));

    public static float MoveTowards(float from, float to, float mostDistance) =>
        from + Math.Clamp(to - from, -mostDistance, mostDistance);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float mostDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= mostDistance || distance == 0 ? to : from + (to - from) * (mostDistance / distance);
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>A sine between -1 and 1 that repeats every period.</summary>
    public static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);

    /// <summary>The point without its depth.</summary>
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 AtDepth(this Vector2 point, float depth = 0) => new(point, depth);
}
