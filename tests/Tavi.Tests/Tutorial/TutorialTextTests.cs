using Tavi.Gameplay.Home;
using Tavi.Gameplay.Shell;
using Tavi.Gameplay.Tutorial;
using Tavi.Tests.Home;
using Tavi.Tests.Texts;

namespace Tavi.Tests.Tutorial;

public sealed class TutorialTextTests
{
    /// <summary>The bars write their texts only when their rooms are opened, and a replay brings in the home's potions.</summary>
    [Theory]
    [MemberData(nameof(LanguageTests.EveryLanguage), MemberType = typeof(LanguageTests))]
    public void TheBarsTextsFitTheirBoxesInEveryLanguage(string language)
    {
        using var game = new GameRig();
        game.OpenHome().Find<Spisak_Tekstova>().Promeni_Jezik(language);
        game.Stocked(Stock.Potions, [.. Enumerable.Range(0, Stock.Potions.Kinds).Select(kind => (kind, 10))]);
        game.Settings.SetInt(TutorialReplay.Key, (int)ReplayStage.Running);
        game.Load(SceneIndex.Tutorial);
        game.Wait(1);

        var hud = game.Find<TopInterfejs_Tutorial>();
        var misfits = new SortedSet<string>();
        hud.Aktiviraj_Sobu(Room.Kitchen);
        Collect(game, misfits);
        hud.Aktiviraj_Sobu(Room.Bathroom);
        var bar = game.Find<Bot_interfejs_Zdravlje_Tutorial>();
        var shown = new HashSet<string>();
        for (var potion = 0; potion < Stock.Potions.Kinds; potion++)
        {
            Collect(game, misfits);
            shown.UnionWith(game.Texts());
            game.Tap(bar.dugme_sledeci_item);
        }

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));

        // The bar shows no more of a name than fits in a few letters, so each name must be that short.
        Assert.All(bar.napici_Holder.Children.Take(Stock.Potions.Kinds), potion => Assert.Contains($"{potion.Name} ( 10 ) ", shown));
    }

    private static void Collect(GameRig game, SortedSet<string> misfits)
    {
        game.Frames();
        misfits.UnionWith(game.FindAll<Label>().Where(label => label.Object.IsActive && LanguageTests.IsMisfit(label)).Select(label => label.Text));
    }
}
