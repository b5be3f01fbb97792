using System.Text.Json;

namespace Tavi.Host;

/// <summary>The host's own files. They are read strictly, since a person or another device may have written them.</summary>
internal static class JsonFile
{
    private const long LargestFile = 8 << 20;

    public static JsonSerializerOptions Options { get; } = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="JsonException">The file does not hold a whole value of that type.</exception>
    public static T Read<T>(string path) => new FileInfo(path).Length > LargestFile
        ? throw new JsonException("The file is too large.")
        : JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? throw new JsonException("The file holds nothing.");

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? ReadIfWhole<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? Read<T>(path) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void Write<T>(string path, T value) => SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Options));
}
