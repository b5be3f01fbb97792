namespace Tavi.Host;

/// <summary>All that the host does outside the game's window and its data folder. The test rig only records it.</summary>
public interface IDesktop
{
    /// <summary>The system's language, as two lower-case letters.</summary>
    string Language { get; }

    bool HasSpeaker { get; }

    IMicrophone Microphone { get; }

    string PicturesFolder { get; }

    string VideosFolder { get; }

    /// <summary>Hands an address to the system's browser, mail program or player, and answers whether there is one.</summary>
    bool Open(Uri address);

    void CopyText(string text);

    void CopyPicture(byte[] png);

    void Notify(string text);

    /// <summary>Leaves a notification with the user's own scheduler, if there is one, so that it outlives the program.</summary>
    void NotifyLater(int id, string text, DateTimeOffset due);

    /// <summary>Takes back what was left with the scheduler.</summary>
    void Withdraw(int id);

    /// <summary>Shows a picture in a small window that stays on top; null closes that window.</summary>
    void ShowWidget(byte[]? png);
}
