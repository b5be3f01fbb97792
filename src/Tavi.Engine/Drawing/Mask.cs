namespace Tavi.Engine;

/// <summary>Cuts the objects below its own to a rounded rectangle, for drawing and for taps.</summary>
public sealed class Mask(float width, float height, float radius = 0) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    public float Radius { get; set; } = radius;

    public Vector2 Offset { get; set; }

    public Box LocalBounds => Box.Around(Offset, Size);

    public bool Contains(Vector2 worldPoint) => LocalBounds.Contains(Object.ToLocal(worldPoint));
}
