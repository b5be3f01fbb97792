/*
 * Keeps scores and achievements in one profile file per device. Reads merge the files of all
 * devices, while Change rewrites only this device's own, so the devices do not overwrite each
 * other. Damaged files are left out when reading, and an own damaged file is moved aside before
 * the next write.
 */
namespace Tavi.Host;

/// <summary>Scores and achievements: one file for each device, read together. Faults of the disk are thrown.</summary>
internal sealed class ProfileStore(CloudFolder folder)
{
    public const int TableLength = 5;

    private const string Extension = ".profile";

    public List<ScoreEntry> Table(string leaderboard) => [.. Best(All().SelectMany(profile => profile.Scores), leaderboard)];

    public HashSet<string> Achievements() => [.. All().SelectMany(profile => profile.Achievements)];

    /// <summary>
    /// Scores of other leaderboards are kept as they are, and this one is cut to its best. With 50,
    /// 40, 30, 20 and 10 stored, adding 35 drops the 10. The new entry goes last, so on a repeat
    /// the stored one survives with its earlier day.
    /// </summary>
    public void Add(ScoreEntry entry) => Change(own => own with
    {
        Scores = [.. own.Scores.Where(other => other.Leaderboard != entry.Leaderboard), .. Best([.. own.Scores, entry], entry.Leaderboard)],
    });

    public void Add(string achievement) => Change(own => own with { Achievements = [.. own.Achievements, achievement] });

    /// <summary>The games report their best score after every round, so a repeat is no new entry.</summary>
    private static IEnumerable<ScoreEntry> Best(IEnumerable<ScoreEntry> entries, string leaderboard) => entries
        .Where(entry => entry.Leaderboard == leaderboard)
        .DistinctBy(entry => (entry.Player, entry.Score))
        .OrderByDescending(entry => entry.Score)
        .Take(TableLength);

    private static Profile? Read(string path) =>
        JsonFile.ReadIfWhole<Profile>(path) is { } profile && profile.Scores.All(entry => entry is not null) ? profile : null;

    private IEnumerable<Profile> All() => folder.Files(Extension).Select(Read).OfType<Profile>();

    private void Change(Func<Profile, Profile> change)
    {
        var path = folder.OwnFile(Extension);
        var own = Read(path);
        // Null means missing or damaged, and only a damaged file still exists. It must be moved
        // before the write below replaces it.
        if (own is null && File.Exists(path))
        {
            CloudFolder.SetAside(path);
        }

        JsonFile.Write(path, change(own ?? new Profile([], [])));
    }

    /// <summary>
    /// The parameter names are the JSON keys and both are required, so renaming one would make
    /// existing files count as damaged.
    /// </summary>
    private sealed record Profile(ScoreEntry[] Scores, string[] Achievements);
}
