/*
 * Drives a start and a stop button from what the platform recorder reports, not from the requests
 * themselves. RecodingStart and RecosrdingStop only ask the recorder to act; its Started and
 * Stopped events come back through Follow, which sets isRecording and swaps the buttons. OnCreate
 * lets the newest component replace the one before it, and OnStart then subscribes to the
 * recorder. A finished file is passed to the host by its path.
 */
namespace Tavi.Gameplay.Bridge;

/// <summary>The record buttons' logic. It outlives the home, so that a video that ends in a mini-game is still handed over.</summary>
public sealed class ReclipTest3 : Component
{
    private const float UnsupportedPause = 4;

    private static readonly TimeSpan LongestRecording = TimeSpan.FromMinutes(5);

    public static ReclipTest3? Instance;

    public required SceneObject startRec, stopRec;

    private bool isRecording;

    private static IScreenRecorder Recorder => Platform.Recorder;

    /// <summary>Starts a recording, or stops the one that is running.</summary>
    public void RecodingStart()
    {
        if (!Recorder.IsSupported)
        {
            StartRoutine(blink());
        }
        else if (isRecording)
        {
            Recorder.Stop();
        }
        else
        {
            Recorder.MaxLength = LongestRecording;
            Recorder.Start();
        }
    }

    public void RecosrdingStop()
    {
        if (isRecording)
        {
            Recorder.Stop();
        }
        else
        {
            Log.Info("was not recording recording !!!");
        }
    }

    public void ShowReclipShareModal() => Recorder.ShowSharing();

    public void PlayLast() => ShowReclipShareModal();

    public void SaveToLocal() => Log.Info($"Last recording: {Recorder.LastFile}");

    public void RecordingStarted() => Follow(recording: true);

    public void RecordingStopped() => Follow(recording: false);

    public void OnFileReady(string filePath)
    {
        Log.Info($"Reclip recorded file: {filePath}");
        Platform.Host.Call("MoveReclipVideoToVideosFolder", filePath);
    }

    /// <summary>Stops following the recorder.</summary>
    public void Destroy()
    {
        Recorder.Started -= RecordingStarted;
        Recorder.Stopped -= RecordingStopped;
        Recorder.FileReady -= OnFileReady;
    }

    protected override void OnCreate()
    {
        // Two of them would each move the same file.
        Instance?.Destroy();
        // Destroy() only removes the event handlers. The object is kept across scenes, so it has
        // to be destroyed separately.
        Instance?.Object.Destroy();
        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Recorder.Started += RecordingStarted;
        Recorder.Stopped += RecordingStopped;
        Recorder.FileReady += OnFileReady;
        // Catches up with a recording that began before this component subscribed, whose Started
        // event it has missed.
        Follow(Recorder.IsRecording);
    }

    protected override void OnQuit() => Recorder.Stop();

    private IEnumerator<Wait> blink()
    {
        yield return Wait.Seconds(UnsupportedPause);
        Follow(recording: false);
    }

    private void Follow(bool recording)
    {
        isRecording = recording;
        // This object survives a scene change but its buttons may not, so isRecording is set
        // before the test. stopRec is taken to live as long as startRec.
        if (startRec.IsAlive)
        {
            startRec.SetActive(!recording);
            stopRec.SetActive(recording);
        }
    }
}
