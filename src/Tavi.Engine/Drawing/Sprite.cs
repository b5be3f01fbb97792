namespace Tavi.Engine;

/// <summary>Shows a picture, tinted by its colour.</summary>
public sealed class Sprite(Picture? picture = null) : Renderer
{
    private Colour? lastTint;
    private Memo<(Picture? Picture, Vector2 Offset)> look;

    /// <param name="picture">"family/drawing" or "family/drawing/part".</param>
    public Sprite(string picture)
        : this(Art.Get(picture))
    {
    }

    public Picture? Picture { get; set; } = picture;

    /// <summary>Where the picture's origin lies in the object.</summary>
    public Vector2 Offset { get; set; }

    public override Box LocalBounds => Picture is null ? default : Box.Around(Picture.Bounds.Centre + Offset, Picture.Bounds.Size);

    private protected override bool IsUnaltered() => look.Same((Picture, Offset));

    internal override void Draw(Brush brush)
    {
        if (Picture is null)
        {
            return;
        }

        // A tint that is on the move would leave a baked copy behind in every frame.
        var tint = Colour.WithAlpha(1);
        var steady = (lastTint ?? tint) == tint;
        lastTint = tint;
        brush.Draw(Picture, Matrix3x2.CreateTranslation(Offset) * brush.Matrix, Colour, steady, brush.IsStill);
    }
}
