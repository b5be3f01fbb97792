using SkiaSharp;

namespace Tavi.Engine;

/// <summary>Something that can be baked at any size: a drawing, a photo or a text.</summary>
public abstract class Picture
{
    /// <summary>The canvas units that one world unit is painted as.</summary>
    internal const float UnitLength = 100;

    private const float LargestBakeSide = 4096;

    /// <summary>What the picture covers about its origin, in world units.</summary>
    public abstract Box Bounds { get; }

    /// <summary>The most pixels for a unit that are worth baking.</summary>
    internal float LargestScale => LargestBakeSide / Math.Max(Bounds.Size.X, Bounds.Size.Y);

    /// <summary>Paints about the canvas's origin, with y running down.</summary>
    internal abstract void Paint(SKCanvas canvas);

    private protected static Box ToUnits(SKRect painted) =>
        new(new Vector2(painted.Left, -painted.Bottom) / UnitLength, new Vector2(painted.Right, -painted.Top) / UnitLength);
}
