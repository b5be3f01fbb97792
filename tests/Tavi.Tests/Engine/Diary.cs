namespace Tavi.Tests.Engine;

/// <summary>What has happened, in order.</summary>
internal sealed class Diary
{
    private readonly List<string> entries = [];

    public void Add(string entry) => entries.Add(entry);

    /// <summary>The entries since the last reading as one line; with endings given, only those that have one.</summary>
    public string Read(params string[] endings)
    {
        var line = string.Join(' ', entries.Where(entry => endings.Length == 0 || endings.Any(entry.EndsWith)));
        entries.Clear();
        return line;
    }
}
