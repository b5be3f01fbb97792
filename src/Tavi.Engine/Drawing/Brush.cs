using SkiaSharp;

namespace Tavi.Engine;

/// <summary>What a renderer draws with: the canvas, its object's place on it, and the baked pictures.</summary>
internal sealed class Brush : IDisposable
{
    /// <summary>Pictures are baked at these multiples of the camera's scale, so that a pop or a squash needs few bakes.</summary>
    private static readonly float[] BakeSteps = [0.125f, 0.25f, 0.35f, 0.5f, 0.7f, 1, 1.4f, 2, 2.8f, 4, 8];

    private const float MostEnlargement = 1.12f;
    private const float ExactFit = 0.002f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKRoundRect clipShape = new();
    private readonly BakeCache bakes = new();
    private SKMatrix origin;
    private Box screen;
    private float pixelsPerUnit;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the object's units to the screen's pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Opacity { get; set; }

    public void Begin(SKCanvas canvas, Vector2 size, float cameraScale)
    {
        (Canvas, origin, screen, pixelsPerUnit) = (canvas, canvas.TotalMatrix, new Box(Vector2.Zero, size), cameraScale);
        canvas.ClipRect(new SKRect(0, 0, size.X, size.Y));
        bakes.NextPass();
    }

    public void Draw(Picture picture, Matrix3x2 matrix, Colour colour, bool bakeTint)
    {
        if (colour.A <= 0 || !picture.Bounds.Transformed(matrix).Overlaps(screen) || matrix.GetDeterminant() == 0)
        {
            return;
        }

        var tint = colour.WithAlpha(1);
        var bake = bakes.Get(picture, BakeScale(picture, matrix), bakeTint ? tint : Colour.White);
        using var filter = bakeTint ? null : Tint.Filter(tint);
        imagePaint.ColorFilter = filter;
        imagePaint.Color = Colour.White.ToSkia(colour.A * Opacity);
        DrawImage(bake.Image, bake.ToPicture * matrix);
    }

    public void DrawRounded(Box shape, float radius, Colour colour, float strokeWidth = 0)
    {
        if (colour.A <= 0 || shape.Size.X <= 0 || shape.Size.Y <= 0)
        {
            return;
        }

        Place(Matrix);
        shapePaint.Color = colour.ToSkia(Opacity);
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        Canvas.DrawRoundRect(ToSkia(shape), radius, radius, shapePaint);
    }

    public void Clip(Matrix3x2 matrix, Box shape, float radius)
    {
        Place(matrix);
        clipShape.SetRect(ToSkia(shape), radius, radius);
        Canvas.ClipRoundRect(clipShape, antialias: radius > 0);
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        clipShape.Dispose();
        bakes.Dispose();
    }

    private static SKRect ToSkia(Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    private float BakeScale(Picture picture, Matrix3x2 matrix)
    {
        var shown = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var step = 0;
        while (step < BakeSteps.Length - 1 && BakeSteps[step] * pixelsPerUnit * MostEnlargement < shown)
        {
            step++;
        }

        return Math.Min(BakeSteps[step] * pixelsPerUnit, picture.LargestScale);
    }

    /// <summary>An image at its own size is put on whole pixels, which is both sharp and quick.</summary>
    private void DrawImage(SKImage image, Matrix3x2 matrix)
    {
        var fits = Math.Abs(matrix.M11 - 1) < ExactFit && Math.Abs(matrix.M22 - 1) < ExactFit && matrix is { M12: 0, M21: 0 };
        Place(fits ? Matrix3x2.CreateTranslation(MathF.Floor(matrix.M31 + 0.49f), MathF.Floor(matrix.M32 + 0.49f)) : matrix);
        Canvas.DrawImage(image, 0, 0, fits ? Exact : Smooth, imagePaint);
    }

    private void Place(Matrix3x2 m) => Canvas.SetMatrix(origin.PreConcat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)));
}
