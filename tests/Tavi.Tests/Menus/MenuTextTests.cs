/*
 * Walks through the full screens in every language and collects the labels whose text does not
 * fit. Screens gives the route, and a single rig follows it from start to end.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Menus;
using Tavi.Tests.Home;
using Tavi.Tests.Texts;

namespace Tavi.Tests.Menus;

public sealed class MenuTextTests
{
    /// <summary>Each screen, with the way to it from the one before.</summary>
    private static readonly (string Screen, string[] Way)[] Screens =
    [
        ("Settings_Ekran", ["Settings"]),
        ("Languages_Ekran", ["Language"]),
        ("How_to_play_ekran", ["Back", "How to play"]),
        ("About_us_ekran", ["Back", "About"]),
        ("Credits_ekran", ["Credits"]),
        ("Legal_terms_ekran", ["Back", "About", "Legal terms"]),
        ("Shop_Ekran", ["Exit", "Coins"]),
    ];

    public static TheoryData<string> EveryLanguage => LanguageTests.EveryLanguage;

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void EveryScreenFitsItsTextsOnceItHasFilledThemIn(string language)
    {
        using var game = new GameRig();
        // Nine wide letters and a four-digit reward strain the labels that fill them in.
        game.Settings.SetString(NameField.NameKey, "WWWWWWWWW");
        game.OpenHome().Find<Spisak_Tekstova>().Promeni_Jezik(language);
        Komunikacija.Sistem.novcici_za_free_video = 9999;
        // Gathered over the whole walk, so one failure lists each misfit once.
        var misfits = new SortedSet<string>();
        foreach (var (screen, way) in Screens)
        {
            game.TapThrough(way);
            game.Wait(1);
            Assert.Equal(screen, game.OpenScreen());
            misfits.UnionWith(game.Find(screen).All<Label>().Where(LanguageTests.IsMisfit).Select(label => $"{label.Object}: {label.Text}"));
        }

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }
}
