/*
 * Checks the text files of the languages against the English one, the fonts and the labels of the
 * scenes, and then how a language is picked and kept. Read loads a file's entries, and Signature
 * reduces an entry to its name and placeholders so that two languages can be compared one by one.
 * IsMisfit judges a label by its overflow and by its size on screen, for which ScaleOf multiplies
 * the scales of the label's object and its parents.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tavi.Kit;
using Tavi.Tests.Home;
using Tavi.Tests.Menus;
using Tavi.Tests.MiniGames;

namespace Tavi.Tests.Texts;

public sealed partial class LanguageTests
{
    /// <summary>
    /// The list of names can hold a language more than once, and without Distinct its tests would
    /// run again.
    /// </summary>
    public static TheoryData<string> EveryLanguage => [.. Languages.Names.Distinct()];

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void ALanguageHasEveryTextInOrderAndInLettersThatTheFontsHave(string language)
    {
        var texts = Read(language);

        // Comparing whole sequences catches a missing, extra or misplaced entry as well as a lost
        // placeholder.
        Assert.Equal(Read(Languages.English).Select(Signature), texts.Select(Signature));
        Assert.DoesNotContain(texts, text => string.IsNullOrWhiteSpace(text.Value));
        Assert.DoesNotContain(texts.SelectMany(text => text.Value).Distinct(), character => !Fonts.Covers(character));
    }

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void EveryLabelOfEverySceneFitsItsBoxAndCanBeRead(string language)
    {
        using var game = new GameRig();
        game.OpenHome().Find<Spisak_Tekstova>().Promeni_Jezik(language);
        // Misfits from all scenes are gathered before the test fails, so one run reports the full
        // list.
        var misfits = new SortedSet<string>();
        // The loop relies on the scene numbers running without gaps from Start to Tutorial.
        for (var scene = SceneIndex.Start; scene <= SceneIndex.Tutorial; scene++)
        {
            game.Load(scene);
            game.Wait(1);
            misfits.UnionWith(game.FindAll<Label>().Where(IsMisfit).Select(label => $"{language}, {label.Object}: {label.Text}"));
        }

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    [Fact]
    public void AChosenLanguageShowsAtOnceAndHoldsAfterARestartAndInAMiniGame()
    {
        using var game = new GameRig();
        game.OpenHome().TapThrough("Settings", "Language", "Deutsch");
        Assert.Contains("Sprache", game.Texts());

        game.Restart();
        game.LoadHome().Tap("Settings");
        Assert.Contains("Einstellungen", game.Texts());

        game.Back();
        game.Open(SceneIndex.Flappy);
        Assert.Contains(game.FindAll<Label>(), label => label.Text == "Nochmal");
    }

    [Fact]
    public void TheSystemsLanguageIsTakenAtTheFirstStartOnly()
    {
        using var game = new GameRig();
        // Both rounds expect Greek: the first start takes it from the system, and the second keeps
        // it although the system now says French.
        foreach (var system in new[] { "el", "fr" })
        {
            game.Desktop.Language = system;
            game.WaitUntil(() => game.Shows("Continue"));
            Assert.Contains("Συνέχεια", game.Texts());
            game.Restart();
        }
    }

    /// <summary>
    /// An empty label always passes. A fitted size of 30 under scales of 0.5 and 0.8 is judged as
    /// 12.
    /// </summary>
    internal static bool IsMisfit(Label label) =>
        label.Text.Length > 0 && (label.Overflows || label.FittedSize * ScaleOf(label.Object) < TextSize.Smallest);

    // A thing that pops in may wait, switched off, at any size; it is judged at its full one.
    private static float ScaleOf(SceneObject? part) =>
        part is null ? 1 : (WaitsToPopIn(part) ? 1 : Math.Abs(part.LocalScale.Y)) * ScaleOf(part.Parent);

    private static bool WaitsToPopIn(SceneObject part) => !part.IsActive && part.Find<ClipPlayer>() is not null;

    private static XElement[] Read(string language) => [.. XElement.Parse(Content.ReadText(LanguageFile.PathOf(language))).Elements()];

    /// <summary>
    /// The placeholders are sorted, so a translation may put {1} before {0}, but one used twice
    /// must appear twice in both files.
    /// </summary>
    private static string Signature(XElement text) =>
        $"{text.Name} {string.Concat(Placeholder().Matches(text.Value).Select(match => match.Value).Order())}";

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
