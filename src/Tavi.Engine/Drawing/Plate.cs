/*
 * Draws a rounded fill and, when it has a width, an outline over it, both on one shape.
 */
namespace Tavi.Engine;

/// <summary>A rounded rectangle of any size, with an optional outline inside its edge: the stuff of panels and bars.</summary>
public sealed class Plate(float width, float height, float radius = 0) : Renderer
{
    private Memo<(Vector2 Size, float Radius, Vector2 Offset, Colour Outline, float OutlineWidth)> look;

    public Vector2 Size { get; set; } = new(width, height);

    public float Radius { get; set; } = radius;

    public Vector2 Offset { get; set; }

    public Colour Outline { get; set; } = Colour.Ink;

    public float OutlineWidth { get; set; }

    public override Box LocalBounds => Box.Around(Offset, Size);

    /// <summary>
    /// Whatever Draw reads must be compared here, save Colour, which the base class compares.
    /// </summary>
    private protected override bool IsUnaltered() => look.Same((Size, Radius, Offset, Outline, OutlineWidth));

    internal override void Draw(Brush brush)
    {
        var shape = Box.Around(Offset, Size - new Vector2(OutlineWidth));
        // Capped at half the shorter side, then drawn in with the edge: 100 by 40 with radius 30
        // and outline 10 gives 20 - 5 = 15.
        var radius = Math.Max(0, Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2) - OutlineWidth / 2);
        brush.DrawRounded(shape, radius, Colour);
        if (OutlineWidth > 0)
        {
            brush.DrawRounded(shape, radius, Outline, OutlineWidth);
        }
    }
}
