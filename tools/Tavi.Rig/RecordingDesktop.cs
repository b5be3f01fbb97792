/*
 * Stands in for the desktop behind the rig's host, turning most requests into lines of text in
 * Effects, which a test takes and compares. The widget is kept as a picture instead, and the
 * settable properties let a test choose what the game finds.
 */
using Tavi.Host;

namespace Tavi.Rig;

/// <summary>A desktop that only notes what it is asked to do.</summary>
public sealed class RecordingDesktop(string dataFolder) : IDesktop
{
    /// <summary>Lines such as "open https://example.org/".</summary>
    public Recorded<string> Effects { get; } = new();

    /// <summary>The widget's picture, while it is shown.</summary>
    public byte[]? Widget { get; private set; }

    public string Language { get; set; } = "en";

    public bool HasSpeaker { get; set; } = true;

    public HummingMicrophone Microphone { get; } = new();

    /// <summary>
    /// The host sees only the interface, while tests reach the tone's settings through the public
    /// property.
    /// </summary>
    IMicrophone IDesktop.Microphone => Microphone;

    public string PicturesFolder => Path.Combine(dataFolder, "Pictures");

    public string VideosFolder => Path.Combine(dataFolder, "Videos");

    public bool Open(Uri address)
    {
        Effects.Add($"open {address.AbsoluteUri}");
        return true;
    }

    public void CopyText(string text) => Effects.Add($"copy {text}");

    public void CopyPicture(byte[] png) => Effects.Add("copy picture");

    public void Notify(string text) => Effects.Add($"notify {text}");

    /// <summary>
    /// The due time is written without its offset, as in 2026-06-01T12:00:00.
    /// </summary>
    public void NotifyLater(int id, string text, DateTimeOffset due) => Effects.Add($"schedule {id} {due:s} {text}");

    public void Withdraw(int id) => Effects.Add($"withdraw {id}");

    public void ShowWidget(byte[]? png) => Widget = png;
}
