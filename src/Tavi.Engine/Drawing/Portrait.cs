using SkiaSharp;

namespace Tavi.Engine;

/// <summary>Draws objects that belong to no scene, on a clear ground.</summary>
public static class Portrait
{
    /// <summary>Red, green, blue and straight alpha of an area about the subject, which is used up by this.</summary>
    public static SKBitmap Of(SceneObject subject, Box area, int width)
    {
        var scale = width / area.Size.X;
        var bitmap = new SKBitmap(width, (int)MathF.Round(area.Size.Y * scale), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var toCanvas = Matrix3x2.CreateTranslation(-area.Min.X, -area.Max.Y) * Matrix3x2.CreateScale(scale, -scale);
        var stage = new SceneStage(TimeProvider.System);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        canvas.Clear();
        painter.Draw(canvas, stage.Add(subject), toCanvas, new Vector2(bitmap.Width, bitmap.Height));
        stage.Clear(evenKept: true);
        return bitmap;
    }
}
