using System.Globalization;

namespace Tavi.Gameplay.Home;

/// <summary>The folder of photos and of their framed copies. Its file names are the same in every language.</summary>
public sealed class PhotoFolder(string dataFolder)
{
    private const string Prefix = "Photo0";
    private const string PhotoTime = "HHmmssddMMMMyyyy";
    private const string CopyTime = "yyyy-MM-dd-HHmmss";

    private readonly string folder = Path.Combine(dataFolder, "Mirrowen");

    /// <summary>Null for a file that is missing or damaged.</summary>
    public static BitmapPicture? Load(string path)
    {
        BitmapPicture? photo = null;
        Disk.Try(() => photo = BitmapPicture.Decode(File.ReadAllBytes(path)));
        return photo;
    }

    /// <summary>The photos' paths, in the order in which they were taken.</summary>
    public List<string> List()
    {
        List<string> photos = [];
        Disk.Try(() => photos.AddRange(Directory.CreateDirectory(folder).EnumerateFiles($"{Prefix}*.png").Select(file => file.FullName)));
        return [.. photos.OrderBy(TakenAt).ThenBy(path => path.Length).ThenBy(path => path, StringComparer.Ordinal)];
    }

    /// <summary>Further photos of the same second are numbered from 2.</summary>
    public string NewPhotoPath(DateTime utc)
    {
        var stem = Path.Combine(folder, Prefix + utc.ToString(PhotoTime, CultureInfo.InvariantCulture));
        var path = $"{stem}.png";
        for (var number = 2; File.Exists(path); number++)
        {
            path = $"{stem}-{number}.png";
        }

        return path;
    }

    public string FramedCopyPath(DateTime local) => Path.Combine(folder, $"{local.ToString(CopyTime, CultureInfo.InvariantCulture)}.png");

    private static DateTime TakenAt(string path)
    {
        var time = Path.GetFileNameWithoutExtension(path)[Prefix.Length..].Split('-')[0];
        return DateTime.TryParseExact(time, PhotoTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var taken)
            ? taken
            : File.GetLastWriteTimeUtc(path);
    }
}
