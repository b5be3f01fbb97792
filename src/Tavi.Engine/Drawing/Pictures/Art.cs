using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Tavi.Engine;

/// <summary>The drawings under content/art. A family is named by its file, and read when it is first asked for.</summary>
public static class Art
{
    private static readonly Dictionary<string, string> Files =
        Content.Under("art").ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    private static readonly ConcurrentDictionary<string, Drawing[]> Loaded = new();
    private static readonly ConcurrentDictionary<string, Drawing> Known = new();

    public static IEnumerable<string> Families => Files.Keys;

    public static IReadOnlyList<Drawing> Family(string family) => Loaded.GetOrAdd(family, Read);

    /// <param name="path">"family/drawing" or "family/drawing/part".</param>
    public static Drawing Get(string path) => Known.GetOrAdd(path, Look);

    /// <summary>
    /// Reads whole families on another thread, so that a screen which shows many of their drawings for the first time
    /// does not stall. A drawing that is shown meanwhile waits for its own reading.
    /// </summary>
    public static void ReadAhead(params IEnumerable<string> families)
    {
        string[] named = [.. families];
        Task.Run(() =>
        {
            foreach (var drawing in named.SelectMany(Family).SelectMany(drawing => drawing.Parts.Prepend(drawing)))
            {
                _ = drawing.Bounds;
            }
        });
    }

    private static Drawing Look(string path)
    {
        var names = path.Split('/');
        var drawing = Family(names[0]).FirstOrDefault(candidate => candidate.Name == names.ElementAtOrDefault(1));
        var found = names.Length > 2 ? drawing?.Parts.FirstOrDefault(part => part.Name == names[2]) : drawing;
        return found ?? throw new KeyNotFoundException($"There is no picture '{path}'.");
    }

    private static Drawing[] Read(string family)
    {
        var file = Files.GetValueOrDefault(family) ?? throw new KeyNotFoundException($"There is no art family '{family}'.");
        using var stream = Content.Open(file);
        var groups = XDocument.Load(stream).Root!.Elements()
            .Where(child => child.Name.LocalName == "g" && child.Attribute("id") is not null);
        return [.. groups.Select(group => new Drawing(group, whole: null))];
    }
}
