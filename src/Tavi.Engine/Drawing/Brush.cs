using SkiaSharp;

namespace Tavi.Engine;

/// <summary>What a renderer draws with: the canvas, its object's place on it, and the baked pictures.</summary>
internal sealed class Brush : IDisposable
{
    /// <summary>Pictures are baked at these multiples of the camera's scale, so that a pop or a squash needs few bakes.</summary>
    private static readonly float[] BakeSteps = [0.125f, 0.25f, 0.35f, 0.5f, 0.7f, 1, 1.4f, 2, 2.8f, 4, 8];

    private const float MostEnlargement = 1.12f;
    private const float ExactFit = 0.002f;

    /// <summary>A still picture's bake is sized to within one part in this many of its log2 scale.</summary>
    private const float ScaleSteps = 1024;

    /// <summary>In pixels, over the whole picture.</summary>
    private const float NegligibleShear = 0.01f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKRoundRect clipShape = new();
    private readonly BakeCache bakes = new();
    private SKCanvas main = null!;
    private SKMatrix origin;
    private Box screen;
    private float pixelsPerUnit;

    /// <summary>A graphics card filters a turned picture as quickly as it copies one, and fills shapes more slowly.</summary>
    private bool onProcessor;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the object's units to the screen's pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Opacity { get; set; }

    /// <summary>The renderer is drawn where it was drawn last time.</summary>
    public bool IsStill { get; set; }

    public void Begin(SKCanvas canvas, Vector2 size, float cameraScale)
    {
        (Canvas, main, origin, screen, pixelsPerUnit) = (canvas, canvas, canvas.TotalMatrix, new Box(Vector2.Zero, size), cameraScale);
        onProcessor = canvas.Context is null;
        canvas.ClipRect(new SKRect(0, 0, size.X, size.Y));
        bakes.NextPass();
    }

    /// <summary>Draws on another canvas for a while, or on the first one again with null.</summary>
    public void Retarget(SKCanvas? canvas)
    {
        Canvas = canvas ?? main;
        origin = Canvas.TotalMatrix;
    }

    /// <param name="still">It stands as it did when last drawn, so a bake at its very size is worth making.</param>
    public void Draw(Picture picture, Matrix3x2 matrix, Colour colour, bool bakeTint, bool still = false)
    {
        if (colour.A <= 0 || !picture.Bounds.Transformed(matrix).Overlaps(screen) || matrix.GetDeterminant() == 0)
        {
            return;
        }

        matrix = Straightened(matrix, picture.Bounds);
        if (IsQuickerAsShapes(picture, matrix, colour))
        {
            Place(Matrix3x2.CreateScale(1 / Picture.UnitLength, -1 / Picture.UnitLength) * matrix);
            picture.Paint(Canvas);
            return;
        }

        var tint = colour.WithAlpha(1);
        var scale = BakeScale(picture, matrix);
        if (still && IsSquare(matrix) && Math.Abs(Lengths(matrix).X / scale - 1) > ExactFit / 2)
        {
            scale = ExactScale(picture, matrix);
        }

        var bake = bakes.Get(picture, scale, bakeTint ? tint : Colour.White);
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

    /// <summary>
    /// A turned bake must be filtered at every pixel that it covers, which the processor does about fifteen times slower
    /// than it fills a plain shape. A tint or an opacity would need a layer of its own, and is left to the bake.
    /// </summary>
    private bool IsQuickerAsShapes(Picture picture, Matrix3x2 matrix, Colour colour) =>
        onProcessor && !IsQuarterTurned(matrix) && colour == Colour.White && Opacity == 1 && picture is Drawing { IsSimple: true };

    /// <summary>Turned by whole quarters if at all, and not stretched, so that a bake at its size shows it pixel for pixel.</summary>
    private static bool IsSquare(Matrix3x2 matrix) =>
        IsQuarterTurned(matrix) && Math.Abs(Lengths(matrix).X - Lengths(matrix).Y) < ExactFit / 2 * Lengths(matrix).X;

    private static bool IsQuarterTurned(Matrix3x2 matrix) => matrix is { M12: 0, M21: 0 } or { M11: 0, M22: 0 };

    /// <summary>What a unit along each axis becomes, for a matrix that is turned by whole quarters.</summary>
    private static Vector2 Lengths(Matrix3x2 matrix) =>
        new(Math.Abs(matrix.M11) + Math.Abs(matrix.M12), Math.Abs(matrix.M21) + Math.Abs(matrix.M22));

    /// <summary>Rounded a little, so that things shown at one size share a bake.</summary>
    private float ExactScale(Picture picture, Matrix3x2 matrix)
    {
        var rounded = MathF.Pow(2, MathF.Round(MathF.Log2(Lengths(matrix).X / pixelsPerUnit) * ScaleSteps) / ScaleSteps);
        return Math.Min(rounded * pixelsPerUnit, picture.LargestScale);
    }

    /// <summary>
    /// What is left of a turn from a whole quarter too slight to move any pixel is dropped: the processor draws a turned
    /// image several times slower than a scaled one, and the sums of a still object's matrices often leave such crumbs.
    /// </summary>
    private static Matrix3x2 Straightened(Matrix3x2 matrix, Box bounds)
    {
        var reach = Vector2.Abs(bounds.Min) + Vector2.Abs(bounds.Max);
        return Math.Abs(matrix.M12) * reach.X + Math.Abs(matrix.M21) * reach.Y < NegligibleShear ? matrix with { M12 = 0, M21 = 0 }
            : Math.Abs(matrix.M11) * reach.X + Math.Abs(matrix.M22) * reach.Y < NegligibleShear ? matrix with { M11 = 0, M22 = 0 }
            : matrix;
    }

    /// <summary>An image at its own size, mirrored or turned by quarters, is put on whole pixels, which is both sharp and quick.</summary>
    private void DrawImage(SKImage image, Matrix3x2 matrix)
    {
        var fits = IsQuarterTurned(matrix) && Vector2.Distance(Lengths(matrix), Vector2.One) < ExactFit;
        Place(fits ? OnWholePixels(matrix) : matrix);
        Canvas.DrawImage(image, 0, 0, fits ? Exact : Smooth, imagePaint);
    }

    private static Matrix3x2 OnWholePixels(Matrix3x2 m) =>
        new(MathF.Sign(m.M11), MathF.Sign(m.M12), MathF.Sign(m.M21), MathF.Sign(m.M22), MathF.Floor(m.M31 + 0.49f), MathF.Floor(m.M32 + 0.49f));

    private void Place(Matrix3x2 m) => Canvas.SetMatrix(origin.PreConcat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)));
}
