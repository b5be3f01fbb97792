namespace Tavi.Engine;

/// <summary>A component that draws. Drawing changes nothing in the game, so a test can run without it.</summary>
public abstract class Renderer : Component
{
    private Matrix3x2? lastDrawn;
    private Memo<(float Opacity, Colour Colour)> seen;

    /// <summary>A picture's tint, a plate's fill or a text's colour, with its opacity.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Naming a layer here takes the renderer out of its objects' layer and order.</summary>
    public Layer Layer { get; set; }

    public int Order { get; set; }

    /// <summary>What it covers, in its object's own units.</summary>
    public abstract Box LocalBounds { get; }

    public Box Bounds => LocalBounds.Transformed(Object.ToWorld);

    internal abstract void Draw(Brush brush);

    /// <summary>Notes how it looks, and tells whether it looks as it did when last drawn. Never, for one that cannot tell.</summary>
    internal bool LooksAsBefore(float opacity) => seen.Same((opacity, Colour)) & IsUnaltered();

    /// <summary>Notes what else it draws from, and tells whether that is as it was.</summary>
    private protected virtual bool IsUnaltered() => false;

    /// <summary>Notes where it is drawn, and tells whether that is where it was drawn last; the first time counts as still.</summary>
    internal bool StaysAt(Matrix3x2 matrix)
    {
        var still = lastDrawn is null || lastDrawn == matrix;
        lastDrawn = matrix;
        return still;
    }
}
