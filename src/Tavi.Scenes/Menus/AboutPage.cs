/*
 * Builds the about page: a portrait of the pet above three rows that lead to contact, legal terms
 * and credits. The legal and credits pages have to exist first, because AddTo passes their roots
 * and titles to About_us_ekran, which runs the page.
 */
using Tavi.Gameplay.Menus;
using Tavi.Kit.Pet;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>The pet, the game's name and version, and the way to contact, legal terms and credits.</summary>
internal static class AboutPage
{
    private const float RowHeight = 0.9f;

    public static MenuPage AddTo(HomeParts home, MenuPage legal, MenuPage credits)
    {
        var page = new MenuPage(home, nameof(About_us_ekran), Word.About, Palette.Coral);
        page.Root.With(Portrait().At(0, 0.7f)).With(Rows.Stack(
            -1.6f,
            RowHeight,
            Rows.Choice("Contact", "letter", Word.Contact, Rows.Arrow(), RowHeight).As(out var contact),
            Rows.Choice("Legal terms", "shield", Word.LegalTerms, Rows.Arrow(), RowHeight).As(out var toLegal),
            Rows.Choice("Credits", "rosette", Word.Credits, Rows.Arrow(), RowHeight).As(out var toCredits)));
        // An empty product page leaves the button out, so there is nothing to tap that leads
        // nowhere.
        if (Platform.Promotions.ProductPage.Length > 0)
        {
            page.Root.With(Buttons.Round("Web page", "icons/info", Palette.Sky).At(1.9f, 2.1f, -1).OnTap(home.Hud.OpenProductPage));
        }

        return page.RunBy(new About_us_ekran
        {
            Polje_Contact_us = contact,
            Polje_Legal_terms = toLegal,
            Polje_Credits = toCredits,
            Legal_Terms_ekran = legal.Root,
            tabla_za_legal_terms = legal.Title,
            Credits_ekran = credits.Root,
            tabla_za_credits_ekran = credits.Title,
        });
    }

    private static SceneObject Portrait() => Rows.Sheet(4.1f).With(
        Ui.Picture("fx/rays", Palette.Sun).At(0, 0.7f).Scaled(0.35f).Spinning(30),
        new PetRig("Proud pet").Root.At(0, -0.35f).Scaled(0.5f).Swaying(3),
        Ui.Text($"Tavi {typeof(AboutPage).Assembly.GetName().Version?.ToString(3)}", TextSize.Title, 4).At(0, -0.85f),
        Ui.Text(Word.AboutTavi, 0.24f, 4.6f, 0.85f).At(0, -1.5f));
}
