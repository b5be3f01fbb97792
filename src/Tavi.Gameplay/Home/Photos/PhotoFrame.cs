using SkiaSharp;

namespace Tavi.Gameplay.Home;

/// <summary>Lays a decorated band along the bottom of a photo. Where the band is not opaque, the photo shows through paler.</summary>
public static class PhotoFrame
{
    private const int Paling = 77;

    /// <summary>What is used of the frame's drawing: just inside its edges, which are soft.</summary>
    private static readonly Box Area = Box.Around(Vector2.Zero, new Vector2(5.96f, 1.18f));

    /// <summary>The framed photo, as a PNG of the photo's own size.</summary>
    public static byte[] Apply(Picture frame, BitmapPicture photo)
    {
        using var result = SKBitmap.FromImage(photo.Image);
        using var band = Portrait.Of(new SceneObject("Frame").With(new Sprite(frame)), Area, result.Width);
        var (pixels, bandPixels) = (result.Pixels, band.Pixels);
        for (var fromEnd = 1; fromEnd <= Math.Min(pixels.Length, bandPixels.Length); fromEnd++)
        {
            pixels[^fromEnd] = bandPixels[^fromEnd] is { Alpha: byte.MaxValue } opaque ? opaque : Paler(pixels[^fromEnd]);
        }

        result.Pixels = pixels;
        using var png = result.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKColor Paler(SKColor colour) => new(Paler(colour.Red), Paler(colour.Green), Paler(colour.Blue));

    private static byte Paler(byte channel) => byte.CreateSaturating(channel + Paling);
}
