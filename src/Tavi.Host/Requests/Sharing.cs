/*
 * Puts links and photos on the clipboard and files into the user's folders, and tells the player
 * when a file could not be read, copied or moved.
 */
namespace Tavi.Host;

/// <summary>Sharing on a desktop: the clipboard, and the user's own folders for pictures and videos.</summary>
internal sealed class Sharing(IDesktop desktop)
{
    public void ShareLink(string link)
    {
        if (link.Length == 0)
        {
            Links.SayNotSetUp();
            return;
        }

        desktop.CopyText(link);
        Notices.Tell(Word.ShareTitle, Vignette.Of("host/letter"), Word.LinkCopied.Text(), link);
    }

    public void SharePhoto(string path)
    {
        // Reading the file and filling the clipboard are tried as one, so a failure of either
        // leads to the trouble notice.
        if (Disk.Try(() => desktop.CopyPicture(File.ReadAllBytes(path))))
        {
            Notices.Tell(Word.ShareTitle, Vignette.Of("host/letter"), Word.PhotoCopied.Text(), path);
        }
        else
        {
            Notices.Trouble(Word.FileNotCopied.Text(), path);
        }
    }

    public void AddToPictures(string path) => Deliver(path, desktop.PicturesFolder, File.Copy);

    public void MoveToVideos(string path) => Deliver(path, desktop.VideosFolder, File.Move);

    /// <summary>
    /// Creates the folder if need be, keeps the file's name and overwrites a file of that name
    /// there. Success is silent.
    /// </summary>
    private static void Deliver(string path, string folder, Action<string, string, bool> transfer)
    {
        if (!Disk.Try(() => transfer(path, Path.Combine(Directory.CreateDirectory(folder).FullName, Path.GetFileName(path)), true)))
        {
            Toast.Show(Word.FileNotCopied.Text(), "host/toolbox");
        }
    }
}
