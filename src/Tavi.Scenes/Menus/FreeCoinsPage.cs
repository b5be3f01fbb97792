/*
 * Builds the page of free coin offers and registers it under the HUD's number for it. Offer makes
 * a button and gives back the label for its amount, which the screen's component receives next to
 * that button.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Menus;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>The offers of free coins, above an open chest.</summary>
internal static class FreeCoinsPage
{
    /// <summary>The screen stacks its offers one unit apart from 2.5 down. The list enlarges and lowers that stack.</summary>
    private const float Zoom = 1.25f, Drop = 1;

    private const float OfferHeight = 1.06f;

    public static MenuPage AddTo(HomeParts home)
    {
        var video = Offer("Video", "film", Word.WatchVideo, out var forVideo);
        var share = Offer("Share", "paper-plane", Word.ShareGame, out var forShare);
        var channel = Offer("Channel", "megaphone", Word.VisitChannel, out var forChannel);
        var like = Offer("Like", "heart", Word.LikePage, out var forLike);
        var list = new Slajder_I_Kliker_Gore_Dole_Shop();
        var page = new MenuPage(home, nameof(Shop_Ekran), Word.FreeCoins, Palette.Leaf)
            .WithList(list, Treasure.Glittering("treasure").At(0, -2.1f).Scaled(1.15f), video, share, channel, like);
        // WithList creates parent_od_dugmica, so this must come after it. The topmost offer, at
        // 2.5, ends up at 2.5 * 1.25 - 1 = 2.125, and the offers then stand 1.25 apart.
        list.parent_od_dugmica.At(0, -Drop).Scaled(Zoom);
        // The two arrays are matched by index, so a button and its amount must keep the same place
        // in both. Their order differs from the order in which the entries are added above.
        return page.RunBy(
            new Shop_Ekran { dugmici = [video, like, channel, share], kolicina_novcica = [forVideo, forLike, forChannel, forShare] },
            HomeScreen.FreeCoins);
    }

    /// <summary>
    /// Shrinking by 1 / 1.25 cancels the list's zoom, so an offer keeps its height of 1.06 on
    /// screen and leaves a gap of 0.19 to the next.
    /// </summary>
    private static SceneObject Offer(string name, string sign, Word word, out Label amount)
    {
        var number = Ui.Heading("", TextSize.Body, 0.7f).At(-0.2f, 0);
        amount = number.Get<Label>();
        return Rows.Button(
            name,
            OfferHeight,
            Rows.Sign(sign).At(Rows.SignX, 0).Scaled(1.1f),
            Ui.Text(word, TextSize.Body, 2.5f, OfferHeight - 0.15f, Alignment.Left).At(-0.25f, 0),
            Ui.Glossy(1.3f, 0.62f, Palette.Leaf).At(1.73f, 0.03f).With(number, Ui.Picture("kit/coin").At(0.35f, 0).Scaled(0.85f)))
            .Scaled(1 / Zoom);
    }
}
