using System.Formats.Nrbf;

namespace Tavi.Gameplay.Shell;

/// <summary>Reads a snapshot member by member, by name. It never builds a type that the bytes name.</summary>
internal static class SnapshotReader
{
    private const int LargestSnapshot = 1 << 20;

    /// <summary>A few bytes can claim an array of any length, so lengths are checked before anything is made.</summary>
    private const int LongestArray = 4096;

    /// <summary>Null when the bytes do not hold every member, each of its own type.</summary>
    public static SaveGame.PlayerData? Read(byte[] bytes)
    {
        try
        {
            Require(bytes.Length <= LargestSnapshot, "The snapshot is too large.");
            return Read(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The decoder has many kinds of exception for damaged bytes, and documents only some.
            Log.Info($"The snapshot is rejected: {exception.Message}");
            return null;
        }
    }

    private static SaveGame.PlayerData Read(ClassRecord stored)
    {
        Require(stored.TypeName.FullName == SnapshotFormat.ClassName, "The record is of another class.");
        var record = new SaveGame.PlayerData();
        foreach (var member in SnapshotFormat.Members)
        {
            member.SetValue(record, Value(stored, member.Name, member.FieldType));
        }

        return record;
    }

    private static object? Value(ClassRecord stored, string name, Type type) =>
        type == typeof(int) ? stored.GetInt32(name)
        : type == typeof(float) ? stored.GetSingle(name)
        : type == typeof(bool) ? stored.GetBoolean(name)
        : type == typeof(string) ? stored.GetString(name)
        : type == typeof(int[]) ? Elements<int>(stored.GetArrayRecord(name))
        : type == typeof(List<int[]>) ? ListOfArrays<int>(stored.GetClassRecord(name))
        : ListOfArrays<bool>(stored.GetClassRecord(name));

    private static List<T[]> ListOfArrays<T>(ClassRecord? list)
    {
        // The decoder gives an array of arrays as their records.
        var items = (ArrayRecord?[])Checked(list?.GetArrayRecord(SnapshotFormat.ListItems)).GetArray(typeof(T[][]));
        return [.. items[..list!.GetInt32(SnapshotFormat.ListSize)].Select(Elements<T>)];
    }

    private static T[] Elements<T>(ArrayRecord? stored) => (T[])Checked(stored).GetArray(typeof(T[]));

    private static ArrayRecord Checked(ArrayRecord? stored) =>
        stored is { Lengths: [<= LongestArray] } ? stored : throw new InvalidDataException("An array is missing or too long.");

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException(fault);
        }
    }
}
