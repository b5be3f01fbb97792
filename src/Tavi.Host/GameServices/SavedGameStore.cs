using System.Security.Cryptography;
using System.Text;

namespace Tavi.Host;

/// <summary>Saved games as files: one for each name and device. Faults of the disk are thrown.</summary>
internal sealed class SavedGameStore(CloudFolder folder)
{
    private const string Extension = ".save";
    private const int NameDigits = 24;

    /// <summary>The longest played version of every saved game, the longest played first.</summary>
    public List<SavedGame> List(out bool someDamaged) =>
        [.. Versions(Extension, out someDamaged).Select(version => version.Game).DistinctBy(game => game.Name)];

    /// <summary>The longest played version of one saved game, if it has any that is whole.</summary>
    public StoredVersion? Find(string name, out bool someDamaged) => Versions(EndingOf(name), out someDamaged).FirstOrDefault();

    public void Write(SavedGame game, byte[] data)
    {
        var path = folder.OwnFile(EndingOf(game.Name));
        if (File.Exists(path) && Read(path) is null)
        {
            CloudFolder.SetAside(path);
        }

        JsonFile.Write(path, new StoredVersion(game, data, Checksum(game, data)));
    }

    public void Delete(string name)
    {
        foreach (var path in folder.Files(EndingOf(name)))
        {
            File.Delete(path);
        }
    }

    /// <summary>Only a digest of the name goes into the path, so no name can lead out of the folder.</summary>
    private static string EndingOf(string name) => $".{Digest(Encoding.UTF8.GetBytes(name))[..NameDigits]}{Extension}";

    private static string Checksum(SavedGame game, byte[] data) =>
        Digest([.. Encoding.UTF8.GetBytes($"{game.Name}|{game.PlayedTime.Ticks}|"), .. data]);

    private static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private static StoredVersion? Read(string path) =>
        JsonFile.ReadIfWhole<StoredVersion>(path) is { } version && version.Checksum == Checksum(version.Game, version.Data)
            ? version
            : null;

    private List<StoredVersion> Versions(string ending, out bool someDamaged)
    {
        var read = folder.Files(ending).Select(Read).ToList();
        someDamaged = read.Contains(null);
        return [.. read.OfType<StoredVersion>().OrderByDescending(version => version.Game.PlayedTime)];
    }

    internal sealed record StoredVersion(SavedGame Game, byte[] Data, string Checksum);
}
