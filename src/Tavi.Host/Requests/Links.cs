namespace Tavi.Host;

/// <summary>Opens web and mail addresses with the system, and no other kind.</summary>
internal sealed class Links(IDesktop desktop)
{
    /// <param name="then">The end of the game's flow, which comes whether or not anything could be opened.</param>
    public void Open(string link, Action? then = null)
    {
        if (link.Length == 0)
        {
            SayNotSetUp(then);
        }
        else if (Uri.TryCreate(link, UriKind.Absolute, out var address)
            && address.Scheme is "https" or "http" or "mailto" && desktop.Open(address))
        {
            then?.Invoke();
        }
        else
        {
            Log.Warning($"The address '{link}' was not opened.");
            Notices.Tell(Word.Oops, Vignette.Worried("host/signpost"), Word.LinkNotOpened.Text(), link, then);
        }
    }

    /// <summary>Begins a mail. The address is escaped, so that it cannot bring a subject or an attachment along.</summary>
    public void Write(string address) =>
        Open(address.Length == 0 ? "" : $"mailto:{string.Join('@', address.Trim().Split('@').Select(Uri.EscapeDataString))}");

    public static void SayNotSetUp(Action? then = null) =>
        Notices.Tell(Word.LinkMissingTitle, Vignette.Of("host/signpost"), Word.LinkMissing.Text(), closed: then);
}
