using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Tavi.Texts;

/// <summary>The texts of one language. Elements and their four attributes are read by position.</summary>
public sealed class LanguageFile
{
    private static readonly ConcurrentDictionary<string, LanguageFile> Loaded = new();

    private readonly TextLine[] lines;

    private LanguageFile(string language)
    {
        var path = PathOf(language);
        lines = Content.Exists(path) ? [.. XElement.Parse(Content.ReadText(path)).Elements().Select(Read)] : [];
    }

    /// <summary>A text that a language does not have yet is shown in English.</summary>
    public TextLine this[Word word] => (int)word < lines.Length ? lines[(int)word] : Of(Languages.English).lines[(int)word];

    public static string PathOf(string language) => $"texts/Lokalizacija/{Languages.Known(language)}.xml";

    public static LanguageFile Of(string language) => Loaded.GetOrAdd(Languages.Known(language), static name => new LanguageFile(name));

    private static TextLine Read(XElement element)
    {
        var numbers = element.Attributes().Select(attribute => float.Parse(attribute.Value, CultureInfo.InvariantCulture)).ToArray();
        return new TextLine(element.Value, numbers[0], new Vector2(numbers[1], numbers[2]), numbers[3]);
    }
}
