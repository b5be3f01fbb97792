using System.ComponentModel;
using System.Diagnostics;
using Tavi.Host;

namespace Tavi;

/// <summary>The real desktop. Nothing that it is given passes through a shell.</summary>
/// <param name="privateFolder">With a data folder of the user's choosing, pictures and videos stay inside it.</param>
internal sealed class SystemDesktop(string dataFolder, bool privateFolder, ILog log) : IDesktop, IDisposable
{
    private readonly UserScheduler scheduler = new(dataFolder, log);
    private readonly Microphone microphone = new(log);
    private WidgetWindow? widget;

    public unsafe string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var first = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return first ?? "";
        }
    }

    public IMicrophone Microphone => microphone;

    public bool HasSpeaker => World.Current.Mixer.HasOutput;

    public string PicturesFolder => UsersFolder(Environment.SpecialFolder.MyPictures, "Pictures");

    public string VideosFolder => UsersFolder(Environment.SpecialFolder.MyVideos, "Videos");

    public bool Open(Uri address)
    {
        try
        {
            // This asks the system which program takes the address; no command line is parsed.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            log.Warning(exception.Message);
            return false;
        }
    }

    public void CopyText(string text) => SDL_SetClipboardText(text);

    public void CopyPicture(byte[] png) => PictureClipboard.Offer(png);

    public void Notify(string text) => Task.Run(() => Notifications.Show(text, log));

    public void NotifyLater(int id, string text, DateTimeOffset due) => scheduler.Schedule(id, Notifications.Command(text), due);

    public void Withdraw(int id) => scheduler.Cancel(id);

    public void ShowWidget(byte[]? png)
    {
        if (png is null)
        {
            widget?.Dispose();
            widget = null;
        }
        else
        {
            (widget ??= new WidgetWindow()).Show(png);
        }
    }

    /// <summary>The desktop may have lost the widget's pixels at any time.</summary>
    public void RepaintWidget() => widget?.Repaint();

    public void Dispose()
    {
        ShowWidget(null);
        microphone.Dispose();
    }

    private string UsersFolder(Environment.SpecialFolder kind, string name) =>
        !privateFolder && Environment.GetFolderPath(kind) is { Length: > 0 } users
            ? Path.Combine(users, "Tavi")
            : Path.Combine(dataFolder, name);
}
