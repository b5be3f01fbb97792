/*
 * Builds the dialogs around a game of Mastermind: the menu, a three-page tutorial and a reminder
 * of the rules. Opening makes the menu first, hands it to the tutorial, and then gives the menu a
 * controller that knows the tutorial, so that each can lead to the other. The tutorial and the
 * reminder share Page, which sets a small picture made of pegs above a text. The example methods
 * build new objects at each call, so the tutorial and the reminder each own their copy of the key
 * example.
 */
using Tavi.Gameplay.MiniGames.Mastermind;

namespace Tavi.Scenes.MiniGames.Mastermind;

using HowTo = Tavi.Gameplay.MiniGames.Mastermind.Tutorial;
/// <summary>The first menu, the how-to pages and the reminder of the rules.</summary>
internal static class MastermindPages
{
    private const float ButtonWidth = 3.6f;
    /// <summary>
    /// Pegs.Line spaces pegs 1.6 apart, so this scale puts them 0.64 apart. The hand-set positions
    /// in the examples, such as 0.96 and -0.32, rest on that step and must change with it.
    /// </summary>
    private const float PegScale = 0.4f;

    /// <summary>The menu and its pages, which lead to each other.</summary>
    public static SceneObject[] Opening(SceneObject board, SceneObject loader)
    {
        var menu = Menu();
        var pages = HowToPages(menu);
        // The controller is added only now because it needs the tutorial, which in turn needed the
        // menu. The menu is also switched on here, while the tutorial is left as it was built.
        menu.With(new PocetniMastermind { Tutorijal = pages, Master = board, Loader = loader }).SetActive(true);
        return [menu, pages];
    }

    public static SceneObject Reminder() => Ui.Dialog(
        "Objasnjenje",
        Word.HowToPlay,
        4.8f,
        6.2f,
        Page(Word.CodeHelpKeys, KeysExample()).At(0, 0.1f),
        Ui.Text(Word.CodeTakeBack, TextSize.Body, 4.2f, 1).At(0, -2.3f),
        Instructions.Prompt(Word.TapToContinue).At(0, -3.7f)).With(new ObjashnjenjeMaster(), new XMLMastermind2());

    private static SceneObject Menu() => Undimmed(PanelLook.Dialog(
        "PrviMeni",
        Word.GameMastermind,
        5.7f,
        PanelLook.WaitingPet(),
        Pegs.Line(0, 1, 2, 3, 4, 5).At(0, 1.9f).Scaled(PegScale).Bobbing(0.04f),
        Buttons.Wide(PocetniMastermind.PlayButton, Word.Play, Palette.Leaf, ButtonWidth, "icons/play").At(0, 0.9f),
        Buttons.Wide(PocetniMastermind.HowToButton, Word.HowToPlay, Palette.Sky, ButtonWidth, "icons/help").At(0, -0.08f),
        Buttons.Wide(PocetniMastermind.LeaderboardButton, Word.BestScores, Palette.Sun, ButtonWidth, "icons/trophy").At(0, -1.06f),
        Buttons.Wide(PocetniMastermind.ExitButton, Word.Quit, Palette.Coral, ButtonWidth, "icons/home").At(0, -2.04f)));

    /// <summary>
    /// The first page stays on and the other two start off. The out variables are filled while the
    /// dialog is being built, so the controller that reads them has to be attached afterwards.
    /// </summary>
    private static SceneObject HowToPages(SceneObject menu) => Undimmed(Ui.Dialog(
        "Tutorijal",
        Word.HowToPlay,
        4.8f,
        6,
        Page(Word.CodeHelpGuess, GuessExample()).As(out var first),
        Page(Word.CodeHelpKeys, KeysExample()).Off().As(out var second),
        Page(Word.CodeHelpScore, WinExample()).Off().As(out var third),
        Buttons.Round("DugmeBack", "icons/left", Palette.Sky, 0.85f).At(-0.8f, -2.35f).As(out var back),
        Buttons.Round("DugmeForw", "icons/right", Palette.Leaf, 0.85f).At(0.8f, -2.35f).As(out var forward)))
        .With(new HowTo
        {
            Tutorial1 = first,
            Tutorial2 = second,
            Tutorial3 = third,
            DugmeBack = back,
            DugmeForw = forward,
            HolderPrviMeni = menu,
        }, new XMLMastermind());

    /// <summary>With no board behind a dialog, the jungle may as well be seen.</summary>
    private static SceneObject Undimmed(SceneObject dialog)
    {
        // The lookup relies on the dialog having a child named "Dim".
        dialog["Dim"].Faded(0.2f);
        return dialog;
    }

    /// <summary>
    /// The example becomes a child of the paper patch, so its positions count from the middle of
    /// the patch and not from that of the dialog.
    /// </summary>
    private static SceneObject Page(Word text, IEnumerable<SceneObject> example) => new SceneObject("Page").With(
        Ui.Patch(4.2f, 2.6f, Palette.Paper, 0.3f).At(0, 1.1f).With(example).Popping(),
        Ui.Text(text, TextSize.Body, 4.2f, 1.5f).At(0, -1.05f));

    /// <summary>
    /// Three pegs centred on -0.32 stand at -0.96, -0.32 and 0.32, which leaves 0.96 for the
    /// pulsing fourth. In the row of choices below, colour 2 lies at (2 - 2.5) * 1.6 * 0.34 =
    /// -0.27, just where the hand taps.
    /// </summary>
    private static SceneObject[] GuessExample() =>
    [
        Ui.Picture("mastermind/shutter").At(0, 1.15f).Scaled(PegScale),
        Pegs.Line(3, 0, 1).At(-0.32f, -0.05f).Scaled(PegScale),
        Pegs.Picture(2).At(0.96f, -0.05f).Scaled(PegScale).Pulsing(0.12f, 1),
        Pegs.Line(0, 1, 2, 3, 4, 5).At(0, -0.85f).Scaled(0.34f),
        Instructions.TappingHand().At(-0.27f, -0.85f).Scaled(0.6f),
    ];

    /// <summary>A code above a guess: the red peg is in its place, and the blue one is not.</summary>
    private static SceneObject[] KeysExample() =>
    [
        Ui.Picture("mastermind/links").At(0, 0.25f),
        Pegs.Line(0, 1, 2, 3).At(0, 0.85f).Scaled(PegScale),
        Pegs.Line(0, 4, 3, 5).At(0, -0.3f).Scaled(PegScale),
        Pegs.Key(black: true).At(-0.96f, -0.92f).Scaled(0.7f).Pulsing(0.1f),
        Pegs.Key(black: false).At(0.32f, -0.92f).Scaled(0.7f).Pulsing(0.1f),
    ];

    /// <summary>
    /// The black keys, one for each slot of the code, fill two columns from the top left. Key 3,
    /// for example, has column 1 and row 1, and so stands at (-1.2, -0.9).
    /// </summary>
    private static SceneObject[] WinExample() =>
    [
        Ui.Picture("fx/rays", Palette.Sun).At(0, 0.4f).Scaled(0.18f).Spinning(),
        Ui.Picture("signs/treasure").At(0, 0.5f).Bobbing(0.04f),
        Pegs.Line(1, 4, 4, 2).At(0.45f, -0.75f).Scaled(PegScale),
        .. Enumerable.Range(0, SecretCode.Length)
            .Select(key => Pegs.Key(black: true).At(-1.5f + 0.3f * (key % 2), -0.6f - 0.3f * (key / 2)).Scaled(PegScale)),
    ];
}
