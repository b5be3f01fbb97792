/*
 * Builds the home's pages in the order of their references: legal and credits before the about
 * page that takes them, and settings after the pages that it leads to.
 */
using Tavi.Gameplay.Home;
using Tavi.Scenes.Home;

namespace Tavi.Scenes.Menus;

/// <summary>The home's full screens, and the ways between them.</summary>
internal static class HomeMenus
{
    public static void AddTo(HomeParts home, TooTiredToPlayDijalog tooTired)
    {
        MiniGamesPage.AddTo(home, tooTired);
        var (languages, howToPlay, freeCoins) = (LanguagesPage.AddTo(home), HowToPlayPage.AddTo(home), FreeCoinsPage.AddTo(home));
        var (legal, credits) = (LegalPage.AddTo(home), CreditsPage.AddTo(home));
        var about = AboutPage.AddTo(home, legal, credits);
        var settings = SettingsPage.AddTo(home, languages, howToPlay, about);
        // Back buttons come last because they need the finished settings page. LeadBackTo also
        // looks up the component that RunBy put on each page.
        foreach (var page in new[] { languages, howToPlay, freeCoins, legal, credits, about })
        {
            page.LeadBackTo(settings);
        }

        (home.Frame.Bridge.SettingsEkran, home.Frame.Bridge.Shop_GO) = (settings.Root, freeCoins.Root);
    }
}
