using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavi.Engine;

/// <summary>The files of the content folder, embedded at build and named by their path inside it.</summary>
public static class Content
{
    private static readonly Assembly Home = typeof(Content).Assembly;

    // A build on Windows embeds the names with backslashes.
    private static readonly Dictionary<string, string> Resources =
        Home.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    private static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    public static bool Exists(string path) => Resources.ContainsKey(path);

    /// <summary>The paths of all files in a folder and below it, in order.</summary>
    public static IEnumerable<string> Under(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) =>
        Resources.TryGetValue(path, out var resource)
            ? Home.GetManifestResourceStream(resource)!
            : throw new FileNotFoundException($"There is no content file '{path}'.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static T ReadJson<T>(string path)
    {
        using var stream = Open(path);
        return JsonSerializer.Deserialize<T>(stream, JsonOptions) ?? throw new InvalidDataException($"'{path}' is empty.");
    }
}
