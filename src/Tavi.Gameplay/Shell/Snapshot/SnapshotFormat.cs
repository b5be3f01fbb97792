using System.Reflection;

namespace Tavi.Gameplay.Shell;

/// <summary>What the writer and the reader of snapshots agree on. The encoding is the published MS-NRBF.</summary>
internal static class SnapshotFormat
{
    public const string ClassName = "SaveGame+PlayerData";

    // The members of the standard library's list.
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    /// <summary>The record's fields, in the order in which they are declared and stored.</summary>
    public static IReadOnlyList<FieldInfo> Members { get; } =
        [.. typeof(SaveGame.PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(member => member.MetadataToken)];
}
