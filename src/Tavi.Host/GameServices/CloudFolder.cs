namespace Tavi.Host;

/// <summary>
/// The folder that stands for the cloud. Each device writes only files of its own, so a synced drive has nothing to merge.
/// </summary>
/// <param name="configured">A path from the data folder; empty for the default.</param>
internal sealed class CloudFolder(string dataFolder, string configured, string device)
{
    public string Location { get; } = Path.Combine(dataFolder, configured.Length > 0 ? configured : "cloud");

    /// <summary>The files of that ending, from every device.</summary>
    public IEnumerable<string> Files(string ending) => Directory.GetFiles(Reach(), $"*{ending}").Order(StringComparer.Ordinal);

    public string OwnFile(string ending) => Path.Combine(Reach(), device + ending);

    /// <summary>Keeps a damaged file for whoever may want to mend it, out of the way of the next write.</summary>
    public static void SetAside(string path) => File.Move(path, $"{path}.damaged-{Clock.UtcNow:yyyyMMdd-HHmmss}", overwrite: true);

    /// <summary>
    /// A configured folder is never made: its drive may only be away, and what was saved meanwhile would be hidden later.
    /// </summary>
    private string Reach() => configured.Length == 0 ? Directory.CreateDirectory(Location).FullName
        : Directory.Exists(Location) ? Location
        : throw new DirectoryNotFoundException($"The folder '{Location}' is missing.");
}
