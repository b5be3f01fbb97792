using Tavi.Engine.Synthesis;

namespace Tavi.Engine;

/// <summary>The sounds of the content folder, named "family/sound" after their file and their recipe.</summary>
public static class SoundLibrary
{
    private const string Folder = "sounds";
    private const string Extension = ".sounds";

    private static readonly Dictionary<string, Lazy<IReadOnlyList<SoundClip>>> Families = Content.Under(Folder)
        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
        .Select(path => path[(Folder.Length + 1)..^Extension.Length])
        .ToDictionary(family => family, family => new Lazy<IReadOnlyList<SoundClip>>(() => Load(family)));

    public static IEnumerable<string> Names => Families.Values.SelectMany(clips => clips.Value).Select(clip => clip.Name);

    /// <summary>The one shared clip of that name.</summary>
    public static SoundClip Get(string name)
    {
        var family = name[..Math.Max(name.LastIndexOf('/'), 0)];
        if (!Families.TryGetValue(family, out var clips))
        {
            throw new KeyNotFoundException($"There is no sound '{name}': there is no file {PathOf(family)}.");
        }

        return clips.Value.FirstOrDefault(clip => clip.Name == name)
            ?? throw new KeyNotFoundException($"There is no sound '{name}' in {PathOf(family)}.");
    }

    /// <summary>Reads the recipes of one family.</summary>
    /// <exception cref="InvalidDataException">A recipe is faulty; the message names the file and the line.</exception>
    public static IReadOnlyList<SoundClip> Parse(string family, string text) =>
        [.. RecipeFile.Read(PathOf(family), text).Select(recipe => new SoundClip($"{family}/{recipe.Name}", recipe))];

    private static IReadOnlyList<SoundClip> Load(string family) => Parse(family, Content.ReadText(PathOf(family)));

    private static string PathOf(string family) => $"{Folder}/{family}{Extension}";
}
