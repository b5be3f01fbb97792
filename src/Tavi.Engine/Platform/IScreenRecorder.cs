namespace Tavi.Engine;

/// <summary>Records the screen as a video. Its events come on the main thread.</summary>
public interface IScreenRecorder
{
    event Action? Started;

    event Action? Stopped;

    /// <summary>Gives the path of a finished video.</summary>
    event Action<string>? FileReady;

    bool IsSupported { get; }

    bool IsRecording { get; }

    /// <summary>A recording stops by itself at this length.</summary>
    TimeSpan MaxLength { get; set; }

    /// <summary>Where the last recording now lies, if there is one.</summary>
    string? LastFile { get; }

    void Start();

    void Stop();

    void PlayLast();

    void ShowSharing();
}
