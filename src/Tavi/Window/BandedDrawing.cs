using SkiaSharp;

namespace Tavi;

/// <summary>
/// Draws a frame in memory on several cores. The frame is recorded first, which is quick, and then played back into
/// horizontal bands of the pixels at once, each band clipped to its own rows; only a few edge pixels of a shape that
/// crosses from one band into the next may come out a shade apart. A turned or squashed picture must be filtered pixel
/// by pixel, and without a graphics card that is what a frame mostly costs.
/// </summary>
internal sealed class BandedDrawing : IDisposable
{
    /// <summary>More would shorten a frame a little further, at a growing cost in processor time for handing out the bands.</summary>
    private const int MostCores = 4;

    /// <summary>Bands for each core, so that a core whose bands are quick takes over some of another's.</summary>
    private const int BandsPerCore = 2;

    private static readonly int Cores = Math.Clamp(Environment.ProcessorCount - 1, 1, MostCores);

    private readonly SKPictureRecorder recorder = new();
    private readonly ParallelOptions parallel = new() { MaxDegreeOfParallelism = Cores };
    private SKCanvas[] bands = [];
    private SKBitmap? target;
    private bool isRecording;

    /// <summary>With one core to draw on, a frame is simply drawn.</summary>
    public static bool IsWorthwhile => Cores > 1;

    /// <summary>A canvas whose drawing reaches the pixels at <see cref="Finish"/>.</summary>
    public SKCanvas Begin(SKBitmap pixels)
    {
        if (target != pixels)
        {
            DropBands();
            (target, bands) = (pixels, Split(pixels));
        }

        Discard();
        isRecording = true;
        return recorder.BeginRecording(new SKRect(0, 0, pixels.Width, pixels.Height));
    }

    public void Finish()
    {
        if (!isRecording)
        {
            return;
        }

        isRecording = false;
        using var frame = recorder.EndRecording();
        Parallel.ForEach(bands, parallel, band => band.DrawPicture(frame));
    }

    public void Dispose()
    {
        Discard();
        DropBands();
        recorder.Dispose();
    }

    private static SKCanvas[] Split(SKBitmap pixels)
    {
        var count = Math.Min(Cores * BandsPerCore, pixels.Height);
        return [.. Enumerable.Range(0, count).Select(band =>
        {
            var canvas = new SKCanvas(pixels);
            canvas.ClipRect(new SKRect(0, pixels.Height * band / count, pixels.Width, pixels.Height * (band + 1) / count));
            return canvas;
        })];
    }

    /// <summary>A frame begun and never finished is dropped.</summary>
    private void Discard()
    {
        if (isRecording)
        {
            recorder.EndRecording().Dispose();
            isRecording = false;
        }
    }

    private void DropBands()
    {
        foreach (var band in bands)
        {
            band.Dispose();
        }

        bands = [];
    }
}
