/*
 * Films the game by its own frame count: Start opens an encoder, Tick hands it a picture whenever
 * a new video frame is due, and Stop completes the file. The encoder field doubles as the
 * recording flag, so a second Start or a stray Stop does nothing. Painting and writing run on the
 * encoder's thread, and only Stop waits for them.
 */
using System.Globalization;
using SkiaSharp;

namespace Tavi.Host;

/// <summary>Records the screen, in step with the game's frames. The main thread only notes what it would draw.</summary>
internal sealed class ScreenRecorder(string dataFolder, IDesktop desktop) : IScreenRecorder
{
    /// <summary>In pixels. With this, five minutes stay well within what an AVI file can hold.</summary>
    private const float LongestSide = 960;

    private VideoEncoder? encoder;
    private string? lastWritten;
    private long startFrame;
    private int lastTaken;

    public event Action? Started;

    public event Action? Stopped;

    public event Action<string>? FileReady;

    public bool IsSupported => true;

    public bool IsRecording => encoder is not null;

    public TimeSpan MaxLength { get; set; } = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Looked up on disk at each read, as Sharing can move the file to the videos folder under the
    /// same name.
    /// </summary>
    public string? LastFile => lastWritten is null ? null : Array.Find([lastWritten, InVideos(lastWritten)], File.Exists);

    /// <summary>
    /// Shrinks but never enlarges: 1920 by 1080 gives 0.5, and so a video of 960 by 540.
    /// </summary>
    private static float Zoom => Math.Min(1, LongestSide / Math.Max(Screen.Width, Screen.Height));

    private static long GameFrame => World.Current.Overlay.Clock.Frame;

    /// <summary>
    /// Multiplies before it divides, so only the last fraction is lost. At a game rate of 60, say,
    /// game frames 0 and 1 give video frame 0, and 2 gives 1.
    /// </summary>
    private int VideoFrame => (int)(GameFrame - startFrame) * VideoEncoder.FramesPerSecond / GameClock.FramesPerSecond;

    private int MaxFrames => (int)(MaxLength.TotalSeconds * VideoEncoder.FramesPerSecond);

    public void Start()
    {
        if (encoder is null)
        {
            encoder = new VideoEncoder(NewPath(), new SKSizeI(Even(Screen.Width * Zoom), Even(Screen.Height * Zoom)));
            (startFrame, lastTaken, lastWritten) = (GameFrame, -1, null);
            // Takes video frame 0 at once, which the -1 in lastTaken makes due. Until a first
            // picture arrives, the encoder has none to hold.
            Tick();
            Started?.Invoke();
        }
    }

    public void Stop()
    {
        if (encoder is not { } finished)
        {
            return;
        }

        encoder = null;
        // Blocks until the queued pictures are written. The cap keeps a late stop within
        // MaxLength: at five minutes, frame 9004 becomes 9000.
        var saved = Disk.Try(() => finished.Finish(Math.Min(VideoFrame, MaxFrames)));
        Stopped?.Invoke();
        if (saved)
        {
            FileReady?.Invoke(lastWritten = finished.Path);
        }
        else
        {
            Toast.Show(Word.VideoNotSaved.Text(), "host/toolbox");
        }
    }

    /// <summary>Takes a picture if one is due.</summary>
    public void Tick()
    {
        if (encoder is null)
        {
            return;
        }

        if (encoder.HasFailed || VideoFrame >= MaxFrames)
        {
            Stop();
            // Null after a failed save, as Start cleared it, and Stop has then shown its own
            // toast.
            if (LastFile is not null)
            {
                Toast.Show(Word.VideoSaved.Text(), "icons/video");
            }
        }
        else if (VideoFrame > lastTaken && encoder.HasRoom)
        {
            // While four pictures wait, this branch is passed over and lastTaken stays, so the
            // next Tick tries again. Once added, the picture belongs to the encoder, which
            // disposes of it.
            using var notes = new SKPictureRecorder();
            World.Current.Draw(notes.BeginRecording(SKRect.Create(Screen.Width * Zoom, Screen.Height * Zoom)), Zoom);
            encoder.Add(notes.EndRecording(), lastTaken = VideoFrame);
        }
    }

    public void PlayLast()
    {
        if (LastFile is { } file && !desktop.Open(new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(file) }.Uri))
        {
            Toast.Show(Word.VideoSaved.Text(), "icons/video");
        }
    }

    public void ShowSharing()
    {
        if (LastFile is { } file)
        {
            var sheet = new Sheet(null);
            var play = sheet.Ok(Word.WatchVideo, PlayLast, "icons/play");
            Notices.Show(sheet, Word.ShareTitle, Vignette.Of("album/film"), Word.VideoSaved.Text(), file, play);
        }
    }

    /// <summary>
    /// Halves, rounds and doubles: 541 gives 270.5, which rounds to the even 270, and so 540.
    /// </summary>
    private static int Even(float pixels) => 2 * (int)MathF.Round(pixels / 2);

    private string InVideos(string path) => Path.Combine(desktop.VideosFolder, Path.GetFileName(path));

    /// <summary>Named by the first second from now that no video has taken.</summary>
    private string NewPath() => Enumerable.Range(0, int.MaxValue)
        .Select(seconds => Clock.Now.AddSeconds(seconds).ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture))
        .Select(time => Path.Combine(dataFolder, "Recordings", $"Tavi-{time}.avi"))
        .First(path => !File.Exists(path) && !File.Exists(InVideos(path)));
}
