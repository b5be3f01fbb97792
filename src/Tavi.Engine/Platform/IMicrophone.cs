namespace Tavi.Engine;

/// <summary>The default recording device, in mono at <see cref="SoundClip.SampleRate"/>. No member waits for the device.</summary>
public interface IMicrophone
{
    /// <summary>Whether any sound has arrived since the start. Without a working device none ever does.</summary>
    bool HasSamples { get; }

    void Start();

    /// <summary>Closes the device and gives up what it heard.</summary>
    float[] Stop();
}
