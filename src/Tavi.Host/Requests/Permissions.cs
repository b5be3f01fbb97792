/*
 * Asks the player only while no leave is known, and passes a yes on to the game's microphone
 * receiver, at once if it was given before.
 */
namespace Tavi.Host;

/// <summary>The player's leave to use the microphone. Once it is given, an empty file remembers it.</summary>
internal sealed class Permissions(string dataFolder)
{
    private readonly string marker = Path.Combine(dataFolder, "microphone-allowed");
    private bool allowedInThisRun;

    public bool MayListen => allowedInThisRun || File.Exists(marker);

    public void AskToListen()
    {
        if (MayListen)
        {
            Decide(true);
        }
        else
        {
            Notices.Ask(Word.MicrophoneTitle, Vignette.Of("host/microphone"), Word.MicrophoneQuestion.Text(), Word.Allow, Decide);
        }
    }

    /// <summary>
    /// A no is neither stored nor sent, so the next AskToListen asks again.
    /// </summary>
    private void Decide(bool allowed)
    {
        if (allowed)
        {
            // Set apart from the file, so that the yes holds for this run even if the marker
            // cannot be written.
            allowedInThisRun = true;
            Disk.Try(() => File.WriteAllText(marker, ""));
            Answer.To(HostReceivers.Microphone, "GivePremissionRecordAudioFromAS");
        }
    }
}
