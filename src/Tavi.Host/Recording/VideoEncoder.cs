using System.Collections.Concurrent;
using SkiaSharp;

namespace Tavi.Host;

/// <summary>Paints, encodes and writes one video on a thread of its own. Where it cannot keep up, a picture is held longer.</summary>
internal sealed class VideoEncoder
{
    public const int FramesPerSecond = 30;

    private const int Quality = 70;
    private const int LongestQueue = 4;

    private readonly BlockingCollection<(SKPicture Picture, int Frame)> queue = [];
    private readonly Task work;
    private int length;

    public VideoEncoder(string path, SKSizeI size)
    {
        Path = path;
        work = Task.Factory.StartNew(() => Encode(size), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public string Path { get; }

    public bool HasRoom => queue.Count < LongestQueue;

    public bool HasFailed => work.IsFaulted;

    /// <summary>Takes the picture over, to be shown from that frame on.</summary>
    public void Add(SKPicture picture, int frame) => queue.Add((picture, frame));

    /// <summary>Completes the file at that length, and throws what went wrong with it.</summary>
    public void Finish(int frames)
    {
        length = frames;
        queue.CompleteAdding();
        work.GetAwaiter().GetResult();
    }

    /// <summary>A turned screen is fitted into the video's shape.</summary>
    private static SKData ToJpeg(SKPicture picture, SKBitmap bitmap)
    {
        var area = SKRect.Create(bitmap.Width, bitmap.Height).AspectFit(picture.CullRect.Size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.ClipRect(area);
        canvas.Translate(area.Location);
        canvas.Scale(area.Width / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, Quality);
    }

    private void Encode(SKSizeI size)
    {
        new FileInfo(Path).Directory?.Create();
        using var video = new AviWriter(Path, size.Width, size.Height, FramesPerSecond);
        using var bitmap = new SKBitmap(size.Width, size.Height);
        var jpeg = SKData.Empty;
        foreach (var (picture, frame) in queue.GetConsumingEnumerable())
        {
            HoldUntil(frame);
            jpeg.Dispose();
            jpeg = ToJpeg(picture, bitmap);
            picture.Dispose();
            HoldUntil(frame + 1);
        }

        HoldUntil(length);
        jpeg.Dispose();
        video.Finish();

        void HoldUntil(int frame)
        {
            while (video.Frames < frame)
            {
                video.Add(jpeg.AsSpan());
            }
        }
    }
}
