/*
 * Builds the legal page as one scrolling list: notes, cards for the configured addresses, and a
 * sheet with the fonts' licence. A running top edge moves down past the notes and the cards, and
 * the sheet fills what is left down to End. The licence text is read from the font files once and
 * divided into paragraphs, which share the sheet's height.
 */
using Tavi.Gameplay.Menus;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>What the game keeps and sends, the configured addresses, and then the fonts' licence, word for word.</summary>
internal static class LegalPage
{
    private const float NoteHeight = 1.4f;
    private const float LinkHeight = 0.62f;
    /// <summary>
    /// This is the window's lower edge, moved down by the list's Length and up by one gap. Changing
    /// that Length therefore changes the height of the licence sheet too.
    /// </summary>
    private const float End = MenuPage.Top - MenuPage.WindowHeight - Slajder_I_Kliker_Gore_Dole_Privacy_Policy.Length + Rows.Gap;

    /// <summary>A paragraph gets room for this many letters more than it has, for its last line and the space below.</summary>
    private const int ParagraphSlack = 45;

    private static readonly (string Sign, Word Text)[] Notes =
        [("box", Word.LegalStored), ("shield", Word.LegalNothingSent), ("speaker", Word.LegalVoice), ("coin-heap", Word.LegalNoMoney)];

    private static readonly string[] Licence = ReadLicence();

    public static MenuPage AddTo(HomeParts home)
    {
        var notes = Rows.Stack(MenuPage.Top, NoteHeight, Notes.Select(note => Rows.Note(Fitted(note.Sign), note.Text, NoteHeight)));
        var top = MenuPage.Top - notes.Length * (NoteHeight + Rows.Gap);
        // An empty address gets no card, so there may be none, one or two. The sheet below grows
        // by the room that a missing card leaves.
        var links = Rows.Stack(top, LinkHeight, Links());
        top -= links.Length * (LinkHeight + Rows.Gap);
        return new MenuPage(home, nameof(Legal_terms_ekran), Word.LegalTerms, Palette.Coral)
            .WithList(new Slajder_I_Kliker_Gore_Dole_Privacy_Policy(), [.. notes, .. links, LicenceSheet(top - End).At(0, (top + End) / 2)])
            .RunBy(new Legal_terms_ekran());
    }

    /// <summary>
    /// Scales a sign to a width of 0.72 whatever its drawing measures: one 1.44 wide is halved. The
    /// height follows in proportion.
    /// </summary>
    private static SceneObject Fitted(string sign) => Rows.Sign(sign).Scaled(0.72f / Art.Get($"signs/{sign}").Bounds.Size.X);

    private static IEnumerable<SceneObject> Links() =>
        new (string Address, bool IsMail)[] { (Platform.Promotions.PrivacyLink, false), (Platform.Promotions.ContactMail, true) }
            .Where(link => link.Address.Length > 0)
            .Select(link => Ui.Card(MenuPage.Width, LinkHeight, Palette.Sky.Lighter(0.5f)).With(
                Ui.Text(link.Address, TextSize.Small, MenuPage.Width - 0.3f, LinkHeight - 0.1f).Named(link.Address)
                    .With(Collider.Box(MenuPage.Width, LinkHeight), new ClickLinkPrivacyPolicy { mailto = link.IsMail })));

    /// <summary>The paragraphs share the height by their length.</summary>
    private static SceneObject LicenceSheet(float height)
    {
        const float headingHeight = 0.8f;
        var sheet = Rows.Sheet(height).With(Ui.Heading(Word.Fonts, TextSize.Button, 4.6f).At(0, (height - headingHeight) / 2));
        // Suppose 6 units are free and the paragraphs have 155 and 355 letters. With the slack
        // they count as 200 and 400, so a letter gets 0.01 and the paragraphs get 2 and 4 units.
        var heightPerLetter = (height - headingHeight - Rows.Gap) / Licence.Sum(paragraph => paragraph.Length + ParagraphSlack);
        // Counted from the sheet's centre. The rooms add up so that the last paragraph ends one
        // gap above the lower edge.
        var top = height / 2 - headingHeight;
        foreach (var paragraph in Licence)
        {
            var room = (paragraph.Length + ParagraphSlack) * heightPerLetter;
            sheet.With(Ui.Text(paragraph, TextSize.Small, MenuPage.Width - 0.5f, room, Alignment.Left).At(0, top - room / 2));
            top -= room;
        }

        return sheet;
    }

    /// <summary>Each font's file begins with its own copyright notice; the licence that follows is the same in all.</summary>
    private static string[] ReadLicence()
    {
        // At least one text file must be there, and each must hold a paragraph, or the indexing
        // below throws.
        var files = Content.Under("fonts").Where(path => path.EndsWith(".txt", StringComparison.Ordinal)).Select(Paragraphs).ToList();
        // The first paragraph of each file is kept, then the rest of the first file alone, so the
        // shared licence appears once.
        return [.. files.Select(file => file[0]), .. files[0].Skip(1)];
    }

    /// <summary>
    /// A blank line ends a paragraph, and line endings are made alike first so that the split finds
    /// it. Lines starting with a dash are dropped, and the others are joined by spaces so that the
    /// text can wrap to the sheet's width.
    /// </summary>
    private static string[] Paragraphs(string path) =>
    [
        .. Content.ReadText(path).ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
            .Select(paragraph => string.Join(' ', paragraph.Split('\n').Where(line => !line.StartsWith('-'))).Trim()),
    ];
}
