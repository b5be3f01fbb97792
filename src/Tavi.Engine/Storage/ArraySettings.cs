/*
 * Packs arrays into byte blocks and stores them as Base64 text, so that a settings store of plain
 * values can hold them. Each setter writes a type byte first, and the matching getter checks that
 * byte and the length before it reads a value. Numbers are little-endian on every machine; truth
 * values take one bit each behind a stored count.
 */
using System.Buffers.Binary;

namespace Tavi.Engine;

/// <summary>Truth values and arrays in the stored settings. An array is Base64 text whose first byte gives its type.</summary>
public static class ArraySettings
{
    private const byte IntCode = 1;
    private const byte BoolCode = 2;
    private const int BoolHeader = 1 + sizeof(int);

    /// <summary>
    /// Only 1 counts as true; any other stored number reads as false.
    /// </summary>
    public static bool GetBool(this StoredSettings settings, string key) => settings.GetInt(key) == 1;

    public static void SetBool(this StoredSettings settings, string key, bool value) => settings.SetInt(key, value ? 1 : 0);

    /// <summary>A missing key gives an array of that size and value; a damaged one gives an empty array.</summary>
    public static int[] GetIntArray(this StoredSettings settings, string key, int missingValue = 0, int missingSize = 0)
    {
        if (!settings.Has(key))
        {
            return [.. Enumerable.Repeat(missingValue, missingSize)];
        }

        var bytes = Decode(settings, key);
        // Past the type byte there must be whole four-byte numbers: 9 bytes give two, 1 byte gives
        // an empty array, and 8 bytes count as damaged.
        return bytes is [IntCode, ..] && (bytes.Length - 1) % sizeof(int) == 0
            ? [.. bytes[1..].Chunk(sizeof(int)).Select(number => BinaryPrimitives.ReadInt32LittleEndian(number))]
            : [];
    }

    public static void SetIntArray(this StoredSettings settings, string key, IReadOnlyList<int> values)
    {
        var bytes = new byte[1 + values.Count * sizeof(int)];
        bytes[0] = IntCode;
        for (var i = 0; i < values.Count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)), values[i]);
        }

        settings.SetString(key, Convert.ToBase64String(bytes));
    }

    public static bool[] GetBoolArray(this StoredSettings settings, string key, bool missingValue = false, int missingSize = 0)
    {
        if (!settings.Has(key))
        {
            return [.. Enumerable.Repeat(missingValue, missingSize)];
        }

        var bytes = Decode(settings, key);
        var count = bytes is [BoolCode, _, _, _, _, ..] ? BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1)) : 0;
        // The count comes from stored data, so it is checked against the bits present, in long
        // arithmetic that cannot overflow. Item 10 is bit 2 of the second packed byte.
        return count > 0 && count <= (bytes.Length - BoolHeader) * 8L
            ? [.. Enumerable.Range(0, count).Select(i => (bytes[BoolHeader + i / 8] >> (i % 8) & 1) == 1)]
            : [];
    }

    public static void SetBoolArray(this StoredSettings settings, string key, IReadOnlyList<bool> values)
    {
        // Rounds up to whole bytes: 9 values need 2 after the 5 of the header. The count is stored
        // because the spare bits look like false values.
        var bytes = new byte[BoolHeader + (values.Count + 7) / 8];
        bytes[0] = BoolCode;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), values.Count);
        for (var i = 0; i < values.Count; i++)
        {
            bytes[BoolHeader + i / 8] |= (byte)(values[i] ? 1 << (i % 8) : 0);
        }

        settings.SetString(key, Convert.ToBase64String(bytes));
    }

    private static byte[] Decode(StoredSettings settings, string key)
    {
        var text = settings.GetString(key);
        // Base64 text never decodes to more bytes than it has characters, so a refusal means bad
        // text, not a short buffer.
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : [];
    }
}
