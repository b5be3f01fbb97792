using SkiaSharp;

namespace Tavi.Engine;

/// <summary>A photo or another image file, centred on its origin, with a hundred pixels to the unit.</summary>
public sealed class BitmapPicture(SKImage image) : Picture
{
    public SKImage Image => image;

    public override Box Bounds => Box.Around(Vector2.Zero, new Vector2(image.Width, image.Height) / UnitLength);

    /// <summary>Null when the bytes are not a whole image.</summary>
    public static BitmapPicture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new BitmapPicture(SKImage.FromBitmap(bitmap))
            : null;
    }

    internal override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
