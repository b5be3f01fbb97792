/*
 * Keeps a dictionary of settings as a JSON object with one section for each value type. A save
 * encodes everything in memory, replaces the main file whole and then copies it to the backup. A
 * read takes the main file, falls back to the backup, and ends with an empty dictionary. A file
 * that cannot be parsed is renamed out of the way, so the next save does not overwrite it.
 */
using System.Buffers;
using System.Text.Json;

namespace Tavi.Engine;

/// <summary>The file behind the stored settings, with a copy of the last good one kept beside it.</summary>
internal sealed class SettingsFile(string folder, ILog log)
{
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private readonly string path = Path.Combine(folder, "settings.json");
    private readonly string lastGood = Path.Combine(folder, "settings.backup.json");

    /// <summary>Kept from save to save, since the home saves often and the file is large.</summary>
    private readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>
    /// Whether the last save failed. A run of failures logs one warning, and a success arms the
    /// warning again.
    /// </summary>
    private bool failing;

    public bool WasDamaged { get; private set; }

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(lastGood) ?? [];

    /// <summary>
    /// False also when only the backup copy failed, though the main file then already holds the new
    /// values.
    /// </summary>
    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            Encode(values);
            SafeFile.Write(path, stream => stream.Write(buffer.WrittenSpan));

            // The copy needs no such care: while it is being made, the file itself is whole.
            File.Copy(path, lastGood, overwrite: true);
            failing = false;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            if (!failing)
            {
                log.Warning($"The settings could not be saved: {exception.Message}");
            }

            failing = true;
        }

        return !failing;
    }

    private void Encode(Dictionary<string, object> values)
    {
        // Forgets the old content but keeps the memory. The writer reaches the buffer in full only
        // when it is disposed at the end of this method, so the buffer is read after the return.
        buffer.ResetWrittenCount();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>(Integers, json.WriteNumber);
        // JSON has no NaN or infinity, and the writer would throw an exception that the save does
        // not catch, so such a value is stored as 0.
        WriteSection<float>(Floats, (key, value) => json.WriteNumber(key, float.IsFinite(value) ? value : 0));
        WriteSection<string>(Texts, json.WriteString);
        json.WriteEndObject();

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                // The runtime type picks the section. A value that is not an int, float or string
                // is left out without notice.
                if (value is T typed)
                {
                    write(key, typed);
                }
            }

            json.WriteEndObject();
        }
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var json = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        ReadSection(Integers, value => value.GetInt32());
        ReadSection(Floats, value => value.GetSingle());
        ReadSection(Texts, value => value.GetString() ?? "");
        return values;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            // A missing section throws, which makes the whole file count as damaged.
            foreach (var entry in json.RootElement.GetProperty(name).EnumerateObject())
            {
                values[entry.Name] = read(entry.Value);
            }
        }
    }

    /// <summary>
    /// Null means absent or damaged, and only damage sets the flag. A wrong value kind, or a number
    /// out of range, counts as damage too; a disk fault while reading goes on to the caller.
    /// </summary>
    private Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return File.Exists(file) ? Parse(File.ReadAllBytes(file)) : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            // Takes the first free number, so earlier damaged files survive: with 1 taken, this
            // one becomes 2.
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !File.Exists(name));
            File.Move(file, aside);
            log.Warning($"{file} was damaged and is now {aside}: {fault.Message}");
            WasDamaged = true;
            return null;
        }
    }
}
