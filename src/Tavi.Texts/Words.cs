using System.Globalization;

namespace Tavi.Texts;

/// <summary>Texts in the player's language.</summary>
public static class Words
{
    public static string Text(this Word word) => LanguageFile.Of(Languages.Current)[word].Text;

    /// <summary>The text with values in place of {0}, {1} and so on.</summary>
    public static string Text(this Word word, params ReadOnlySpan<object> values) =>
        string.Format(CultureInfo.InvariantCulture, word.Text(), values);
}
