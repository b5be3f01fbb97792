/*
 * Loads the bundled typefaces and chooses among them by character. For picks a font from the
 * character's Unicode range, Face gives that font's typeface, loaded on first use and then kept,
 * and Covers uses both to tell whether a character has a glyph.
 */
using SkiaSharp;

namespace Tavi.Engine;

/// <summary>The only typefaces that the game uses, so that it looks the same on every machine.</summary>
public static class Fonts
{
    /// <summary>
    /// Indexed by the value of Font, so the order here must match that enum.
    /// </summary>
    private static readonly Lazy<SKTypeface>[] Faces =
    [
        Bundled("Nunito-ExtraBold"),
        Bundled("MPlusRounded1c-ExtraBold-Greek"),
        Bundled("NotoSansArabic-ExtraBold"),
        Bundled("NotoSansThai-ExtraBold"),
    ];

    /// <summary>Whether a character can be drawn, or needs no drawing.</summary>
    public static bool Covers(char character) =>
        char.IsControl(character) || char.GetUnicodeCategory(character) == System.Globalization.UnicodeCategory.Format
        || Has(For(character, Font.Rounded), character);

    internal static SKTypeface Face(Font font) => Faces[(int)font].Value;

    /// <summary>
    /// The three ranges override the preferred font. Elsewhere it is used only if it has the glyph;
    /// Rounded is the last resort and is returned unchecked.
    /// </summary>
    internal static Font For(char character, Font preferred) => character switch
    {
        >= '\u0370' and <= '\u03FF' => Font.Greek,
        >= '\u0600' and <= '\u06FF' => Font.Arabic,
        >= '\u0E00' and <= '\u0E7F' => Font.Thai,
        _ => preferred != Font.Rounded && Has(preferred, character) ? preferred : Font.Rounded,
    };

    private static bool Has(Font font, char character)
    {
        using var sized = new SKFont(Face(font));
        return sized.ContainsGlyph(character);
    }

    private static Lazy<SKTypeface> Bundled(string name) => new(() =>
    {
        using var stream = Content.Open($"fonts/{name}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    });
}
