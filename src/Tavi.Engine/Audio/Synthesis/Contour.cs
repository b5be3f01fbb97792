namespace Tavi.Engine.Synthesis;

/// <summary>A value that glides through evenly spaced points.</summary>
internal sealed class Contour(params float[] points)
{
    /// <summary>The value at a progress from 0 to 1.</summary>
    public float At(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }

    public Contour Shifted(float by) => new([.. points.Select(point => point + by)]);
}
