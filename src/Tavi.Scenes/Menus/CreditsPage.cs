/*
 * Builds the credits page: a note of thanks, then a sheet of libraries and a sheet of fonts, read
 * from a data file. The sheets are placed downwards from the title, the second starting where the
 * height of the first ends. The page has no list, so nothing scrolls and all the entries must fit
 * on the screen.
 */
using Tavi.Gameplay.Menus;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>The libraries and fonts that the game is made with, each beside its licence.</summary>
internal static class CreditsPage
{
    private const float LineHeight = 0.29f;
    private const float HeadingHeight = 0.7f;

    /// <summary>
    /// Read once, when the class is first used. Both groups must be in the data, since their counts
    /// set the layout.
    /// </summary>
    private static readonly Credits All = Content.ReadJson<Credits>("data/credits.json");

    public static MenuPage AddTo(HomeParts home)
    {
        const float noteHeight = 0.9f;
        var page = new MenuPage(home, nameof(Credits_ekran), Word.Credits, Palette.Coral);
        var top = MenuPage.Top - noteHeight - Rows.Gap;
        page.Root.With(
            Rows.Note(Rows.Sign("heart").Pulsing(), Word.CreditsThanks, noteHeight).At(0, MenuPage.Top - noteHeight / 2),
            Table(Word.Libraries, All.Libraries, top),
            Table(Word.Fonts, All.Fonts, top - HeightOf(All.Libraries) - Rows.Gap));
        return page.RunBy(new Credits_ekran());
    }

    /// <summary>
    /// Ten entries make a sheet of 0.7 + 10 * 0.29 = 3.6 units.
    /// </summary>
    private static float HeightOf(Dictionary<string, string> licences) => HeadingHeight + licences.Count * LineHeight;

    private static SceneObject Table(Word title, Dictionary<string, string> licences, float top)
    {
        // Positions inside a sheet count from its centre, so half the height is its upper edge.
        // The first line stands one heading height below that, and the next ones follow at steps
        // of 0.29.
        var half = HeightOf(licences) / 2;
        var lines = licences.Select((entry, i) => new SceneObject(entry.Key).At(0, half - HeadingHeight - i * LineHeight).With(
            Ui.Text(entry.Key, TextSize.Small, 3.2f, alignment: Alignment.Left).At(-0.7f, 0),
            Ui.Text(entry.Value, TextSize.Small, 1.4f, alignment: Alignment.Right).At(1.6f, 0)));
        return Rows.Sheet(2 * half).At(0, top - half).With(Ui.Heading(title, TextSize.Button, 4.6f).At(0, half - 0.3f)).With(lines);
    }

    /// <summary>Licences by the name of what they cover.</summary>
    private sealed record Credits(Dictionary<string, string> Libraries, Dictionary<string, string> Fonts);
}
