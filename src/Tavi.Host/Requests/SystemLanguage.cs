namespace Tavi.Host;

internal static class SystemLanguage
{
    /// <summary>The languages' codes, slot by slot.</summary>
    private static readonly string[] Codes =
        ["en", "fr", "es", "ru", "pt", "de", "it", "ar", "id", "ms", "th", "tr", "pl", "nl", "hr", "vi", "sr", "hr", "el"];

    /// <summary>The game's name for a language, or for English if the game lacks it.</summary>
    public static string GameName(string code) => Languages.Names[Math.Max(0, Array.IndexOf(Codes, code))];
}
