namespace Tavi.Host;

/// <summary>Fills the game's advertisement panel with a tip: a picture file, and two texts by message.</summary>
internal sealed class NativeAd(bool allowed)
{
    private const string FileName = "mainImageNativeAd.png";
    private const float PixelsPerUnit = 80;

    private Tip? tip;
    private string? language;
    private int turn;

    public string? Folder { get; set; }

    public bool IsLoaded => tip is not null;

    public void LoadNext()
    {
        if (!allowed || Folder is null)
        {
            return;
        }

        // Each hour starts with another tip, so that short visits do not all get the first.
        tip = Tip.Numbered(Clock.Now.Hour + turn++);
        var picture = Vignette.Of(tip.Thing).ToPng(Vignette.Size, PixelsPerUnit);
        Disk.Try(() => File.WriteAllBytes(Path.Combine(Folder, FileName), picture));
        Announce(tip);
    }

    public void FollowLanguage()
    {
        if (tip is not null && language != Languages.Current)
        {
            Announce(tip);
        }
    }

    public void Open()
    {
        tip?.Show();
        LoadNext();
    }

    public void Delete()
    {
        tip = null;
        if (Folder is not null)
        {
            Disk.Try(() => File.Delete(Path.Combine(Folder, FileName)));
        }
    }

    private void Announce(Tip loaded)
    {
        language = Languages.Current;
        Answer.To(HostReceivers.NativeAds, "GetNativeAdContent", $"{loaded.Headline.Text()}*{Word.ReadTip.Text()}");
    }
}
