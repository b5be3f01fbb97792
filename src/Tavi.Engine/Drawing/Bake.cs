using SkiaSharp;

namespace Tavi.Engine;

/// <summary>A picture turned into pixels at one scale and tint. Bitmaps draw many times faster than vectors.</summary>
internal sealed class Bake
{
    /// <summary>A clear border lets the edges of a turned image be smooth.</summary>
    private const int Border = 1;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    public Bake(Picture picture, float scale, Colour tint)
        : this(picture.Bounds, scale, (canvas, corner) => Paint(canvas, corner, picture, scale, tint))
    {
    }

    /// <summary>
    /// A stack laid from its pictures' bakes at the same scale, whose pixels all lie on one grid: as quick as copying
    /// them, and the same pixels as painting the pictures one over another.
    /// </summary>
    public Bake(PictureStack stack, float scale, Bake[] members)
        : this(stack.Bounds, scale, (canvas, corner) => Lay(canvas, corner, members))
    {
    }

    private Bake(Box bounds, float scale, Action<SKCanvas, Vector2> draw)
    {
        Corner = new Vector2(MathF.Floor(bounds.Min.X * scale) - Border, MathF.Floor(-bounds.Max.Y * scale) - Border);
        var size = bounds.Size * scale + new Vector2(2 * Border + 2);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        draw(surface.Canvas, Corner);
        Image = surface.Snapshot();
        ToPicture = Matrix3x2.CreateTranslation(Corner) * Matrix3x2.CreateScale(1 / scale, -1 / scale);
    }

    public SKImage Image { get; }

    /// <summary>From the image's pixels to the picture's units.</summary>
    public Matrix3x2 ToPicture { get; }

    public long Bytes => 4L * Image.Width * Image.Height;

    public long LastPass { get; set; }

    /// <summary>What the cache keeps it under.</summary>
    public (Picture Picture, float Scale, Colour Tint) Key { get; init; }

    /// <summary>Where the image's first pixel lies, in pixels from the picture's origin with y running down.</summary>
    private Vector2 Corner { get; }

    private static void Paint(SKCanvas canvas, Vector2 corner, Picture picture, float scale, Colour tint)
    {
        using var tinting = new SKPaint { ColorFilter = Tint.Filter(tint) };
        if (tinting.ColorFilter is not null)
        {
            canvas.SaveLayer(tinting);
        }

        canvas.Translate(-corner.X, -corner.Y);
        canvas.Scale(scale / Picture.UnitLength);
        picture.Paint(canvas);
        canvas.RestoreToCount(1);
    }

    private static void Lay(SKCanvas canvas, Vector2 corner, Bake[] members)
    {
        foreach (var member in members)
        {
            canvas.DrawImage(member.Image, member.Corner.X - corner.X, member.Corner.Y - corner.Y, Exact);
        }
    }
}
