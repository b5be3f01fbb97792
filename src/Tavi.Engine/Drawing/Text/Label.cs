namespace Tavi.Engine;

/// <summary>A text in a box about its object. It wraps, and then shrinks, until it fits.</summary>
/// <param name="size">The height of the font in world units, before any shrinking.</param>
public sealed class Label(string text, float size, float boxWidth, float boxHeight) : Renderer
{
    private ShapedText? shaped;
    private Memo<ShapedText> look;

    /// <summary>In logical order, whatever the script; it is shaped when it is drawn.</summary>
    public string Text { get; set; } = text;

    public float Size { get; set; } = size;

    public Vector2 BoxSize { get; set; } = new(boxWidth, boxHeight);

    public Alignment Alignment { get; set; }

    public float LineSpacing { get; set; } = 1;

    public Font Font { get; set; }

    /// <summary>A rim around the letters; clear for none.</summary>
    public Colour Outline { get; set; }

    /// <summary>The height of the font after shrinking.</summary>
    public float FittedSize => Shaped.Size;

    /// <summary>The text is too long for its box even at the smallest size.</summary>
    public bool Overflows => Shaped.Overflows;

    /// <summary>The text reads from the right, so its last letter is on the left.</summary>
    public bool RunsRightToLeft => ShapedText.IsRightToLeft(Text);

    /// <summary>What the lines cover, which is mostly less than the box.</summary>
    public override Box LocalBounds => Shaped.Lines;

    private ShapedText Shaped
    {
        get
        {
            var style = new TextStyle(Text, Size, BoxSize, Alignment, LineSpacing, Font, Outline);
            return shaped?.Style == style ? shaped : shaped = new ShapedText(style);
        }
    }

    /// <summary>Readies Arabic for showing. Drawing does the shaping, so the text stays as it is and the call is safe to repeat.</summary>
    public static string Shape(string text) => text;

    private protected override bool IsUnaltered() => look.Same(Shaped);

    internal override void Draw(Brush brush)
    {
        if (Text.Length > 0)
        {
            brush.Draw(Shaped, brush.Matrix, Colour, bakeTint: true, brush.IsStill);
        }
    }
}
