using SkiaSharp;

namespace Tavi.Engine;

/// <summary>A picture turned into pixels at one scale and tint. Bitmaps draw many times faster than vectors.</summary>
internal sealed class Bake
{
    /// <summary>A clear border lets the edges of a turned image be smooth.</summary>
    private const int Border = 1;

    public Bake(Picture picture, float scale, Colour tint)
    {
        var bounds = picture.Bounds;
        var corner = new Vector2(MathF.Floor(bounds.Min.X * scale) - Border, MathF.Floor(-bounds.Max.Y * scale) - Border);
        var size = bounds.Size * scale + new Vector2(2 * Border + 2);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var tinting = new SKPaint { ColorFilter = Tint.Filter(tint) };
        var canvas = surface.Canvas;
        if (tinting.ColorFilter is not null)
        {
            canvas.SaveLayer(tinting);
        }

        canvas.Translate(-corner.X, -corner.Y);
        canvas.Scale(scale / Picture.UnitLength);
        picture.Paint(canvas);
        canvas.RestoreToCount(1);
        Image = surface.Snapshot();
        ToPicture = Matrix3x2.CreateTranslation(corner) * Matrix3x2.CreateScale(1 / scale, -1 / scale);
    }

    public SKImage Image { get; }

    /// <summary>From the image's pixels to the picture's units.</summary>
    public Matrix3x2 ToPicture { get; }

    public long Bytes => 4L * Image.Width * Image.Height;

    public long LastPass { get; set; }
}
