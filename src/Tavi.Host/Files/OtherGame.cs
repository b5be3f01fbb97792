namespace Tavi.Host;

/// <summary>A promoted game as the settings name it.</summary>
/// <param name="Icon">A picture file, by a path from the data folder.</param>
internal sealed record OtherGame(string Name, string Link, string Icon = "")
{
    public PromotedGame Load(string dataFolder) => new(Name, Link, ReadIcon(Path.Combine(dataFolder, Icon)) ?? Art.Get("host/gift"));

    private static Picture? ReadIcon(string path)
    {
        try
        {
            return File.Exists(path) ? BitmapPicture.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            return null;
        }
    }
}
