/*
 * Builds the controllers for playing against the bot and for two players, each with the bar of
 * buttons and counters that belongs to its mode. Both controllers share one Table, which the
 * caller passes in. Bar makes what the modes have in common, namely the button to the other mode,
 * the opponent and three counters, and each method adds its own second row. The bars are left on
 * the controllers for XoScene to put on the main screen.
 */
using Tavi.Gameplay.MiniGames.XO;

namespace Tavi.Scenes.MiniGames.XO;

/// <summary>The two ways of playing, each with its own buttons, counts and opponent.</summary>
internal static class XoModes
{
    private const float SecondRowY = 3.42f;
    private const float LevelWidth = 1.24f;
    private const float LevelHeight = 0.84f;

    /// <summary>
    /// One for each entry of LevelWords, since LevelButton uses the same index for both.
    /// </summary>
    private static readonly Colour[] LevelColours = [Palette.Leaf, Palette.Sky, Palette.Plum, Palette.Coral];

    /// <summary>
    /// From easiest to hardest, in step with the Bot levels. The level buttons and the rows of the
    /// statistics take their order and number from this list.
    /// </summary>
    public static IReadOnlyList<Word> LevelWords { get; } = [Word.XoEasy, Word.XoMedium, Word.XoHard, Word.XoExpert];

    public static Manager AgainstBot(MiniGameFrame frame, Table table, SceneObject twoPlayers)
    {
        // The index counts from 0, and LevelButton adds Bot.Easy to find the level's entry in
        // Tally. The buttons lie at -2.04, -0.68, 0.68 and 2.04, which leaves 0.12 between
        // neighbours.
        SceneObject[] levels = [.. Enumerable.Range(0, LevelWords.Count).Select(LevelButton)];
        // Larger than a level button by 0.09 at each side and 0.13 above and below, so a white rim
        // shows around the button it marks. It joins the bar before the buttons do.
        var marker = Ui.Patch(LevelWidth + 0.18f, LevelHeight + 0.26f, Colour.White, 0.3f).Named("Obelezi")
            .With(Ui.Picture("x-o/pointer").At(0, -0.53f).Ordered(1).Bobbing(0.03f, 1));
        // Stays off until coins are won. Its number is blank here, and the label is passed to the
        // Manager to be filled in.
        var prize = new SceneObject("Prize").At(0, 0.3f).Ordered(4).DroppingIn(-1.5f).Off().With(
            Ui.Picture("fx/rays", Palette.Sun).Scaled(0.3f).Spinning(),
            Ui.Picture("kit/coin").At(0.55f, 0).Scaled(1.8f),
            Ui.Heading("", TextSize.Huge, 1.2f).At(-0.4f, 0).As(out var coins));
        var bar = Bar("GornjiSingle", Manager.TwoPlayersButton, Word.XoTwoPlayers, "x-o/robot", out var counts);
        return new Manager
        {
            table = table,
            bar = bar.With(marker).With(levels).With(prize),
            Rezultati = counts,
            Tezine = levels,
            Obelezi = marker,
            ObjekatDodavanje = prize,
            broj_novcica_dodavanje_prikaz = coins.Get<Label>(),
            Multiplayer = twoPlayers,
            zvukIzgubioSi = frame.Sound("common/game-over"),
            ZvukEasy = frame.Sound("board/easy"),
            ZvukMedium = frame.Sound("board/medium"),
            thirdLevelSound = frame.Sound("board/hard"),
            ZvukHard = frame.Sound("board/expert"),
        };
    }

    /// <summary>
    /// The way back to the single-player mode is not set here, because that object does not exist
    /// yet; XoScene fills it in once both modes are built.
    /// </summary>
    public static Manager2P TwoPlayers(Table table)
    {
        // Cross and nought share one spot, so just one of them should be on at a time. The cross
        // starts on.
        var turn = Ui.Card(3.4f, LevelHeight, Palette.Cream, 0.4f).At(0, SecondRowY).With(
            Ui.Text(Word.XoTurn, TextSize.Button, 2.2f).At(0.35f, 0),
            XoBoard.Mark(Grid.X).At(-1.15f, 0).Scaled(0.55f).Popping().As(out var cross),
            XoBoard.Mark(Grid.O).At(-1.15f, 0).Scaled(0.55f).Popping().Off().As(out var nought));
        var bar = Bar("GornjiMulti", Manager2P.OnePlayerButton, Word.XoOnePlayer, "x-o/chick", out var counts);
        // The bar is switched off by itself because it goes on the main screen and not under the
        // "Multiplayer" object, whose state therefore does not reach it.
        return new Manager2P { table = table, bar = bar.With(turn).Off(), Rezultati = counts, TurnZnakX = cross, TurnZnakY = nought };
    }

    private static SceneObject Bar(string name, string button, Word otherMode, string opponent, out Label[] counts)
    {
        var bar = new SceneObject(name).With(
            Buttons.Wide(button, otherMode, Palette.Mint, 2.4f).At(-0.43f, XoScene.TopRowY),
            Ui.Picture(opponent).At(1.85f, -4.8f).Swaying(3, 2.2f));
        // The array runs X, O, draw, while on screen the draw counter stands in the middle. Index
        // 1 is thus the right-hand counter, not the central one.
        counts = [Counter(Outcome.XWon, -1.75f), Counter(Outcome.OWon, 1.75f), Counter(Outcome.Draw, 0)];
        return bar;

        // Adds the counter to the bar as well as returning its label, so a call has an effect even
        // if the result is dropped.
        Label Counter(Outcome outcome, float x)
        {
            bar.With(GameHud.Counter($"{outcome}", XoBoard.PictureOf(outcome), out var number, out _).At(x, -2.55f));
            return number;
        }
    }

    /// <summary>The stars tell the level to a child who cannot read yet.</summary>
    private static SceneObject LevelButton(int index) => Buttons.Custom(
        Tally.AgainstBot[index + Bot.Easy].Suffix,
        Collider.Box(LevelWidth, LevelHeight),
        Ui.Card(LevelWidth, LevelHeight, LevelColours[index])
            .With(Enumerable.Range(0, index + 1).Select(star => Ui.Picture("kit/star").At(0.26f * (star - index / 2f), 0.17f).Scaled(0.5f)))
            .With(Ui.Heading(LevelWords[index], TextSize.Small, LevelWidth - 0.12f).At(0, -0.17f)))
        .At(1.36f * (index - 1.5f), SecondRowY);
}
