using System.Text.Json;

namespace Tavi.Host;

/// <summary>Events as lines of JSON in a local file. A full file replaces the one before it, so two are the most there are.</summary>
internal sealed class Analytics(string dataFolder, bool allowed)
{
    private const long FullSize = 256 << 10;

    private readonly string path = Path.Combine(dataFolder, "analytics.jsonl");

    public void Record(string service, string name, object? value)
    {
        if (allowed)
        {
            Disk.Try(() => Append(JsonSerializer.Serialize(new { time = Clock.UtcNow, service, name, value })));
        }
    }

    private void Append(string line)
    {
        if (new FileInfo(path) is { Exists: true, Length: >= FullSize } full)
        {
            full.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
        }

        File.AppendAllLines(path, [line]);
    }
}
