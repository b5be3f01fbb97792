/*
 * Makes the four pages of instructions, each switched off, and hands them with the game's
 * controller to ObjasnjenjeWatch. The outer two show the skaters standing still. The middle two
 * run a looping demonstration, in which the skaters cross and a hand taps on the side being
 * taught. The figures come from Skaters, as the game's own do, but with their colliders off.
 */
using Tavi.Gameplay.MiniGames.WatchOut;

namespace Tavi.Scenes.MiniGames.WatchOut;

/// <summary>The pages that explain Watch Out. On the middle two, the skaters show how it is done.</summary>
internal static class WatchOutPages
{
    private const float ShowTime = 2.4f;

    public static SceneObject Build(SceneObject controller) => new SceneObject("Objasnjenje").With(
        Page(Word.WatchOutHelp, Word.TapToContinue, Standing()).As(out var middle),
        Page(Word.WatchOutRight, Word.TapToContinue, Showing(side: 1)).As(out var right),
        Page(Word.WatchOutLeft, Word.TapToContinue, Showing(side: -1)).As(out var left),
        Page(Word.WatchOutTiming, Word.TapToStart, Standing()).As(out var last),
        new ObjasnjenjeWatch { Sredina = middle, Desno = right, Levo = left, Tap = last, Kontrola = controller });

    private static SceneObject Page(Word text, Word prompt, SceneObject picture) => new SceneObject($"{text}").Off().With(
        picture,
        Instructions.Note(text).At(0, 3.1f).Popping().With(new XMLWatchOut()),
        Instructions.Prompt(prompt).At(0, -3.05f));

    private static SceneObject Standing() => Pair(out _, out _);

    /// <summary>
    /// Places the elephant on the left and Tavi on the right. Showing's clip then takes over their
    /// x positions, while Standing leaves them at 1.9 either side.
    /// </summary>
    private static SceneObject Pair(out SceneObject left, out SceneObject right)
    {
        (left, right) = (Skaters.Big("left", facing: 1).At(-1.9f, 0), Skaters.Small("right", facing: -1).At(1.9f, 0));

        // These two only act their parts, and must not set off the game's triggers.
        left.Get<Collider>().Enabled = right.Get<Collider>().Enabled = false;
        return new SceneObject("Skaters").At(0, KontrolaWatchOut.FloorY).With(left, right);
    }

    /// <param name="side">1 for the right half and -1 for the left.</param>
    private static SceneObject Showing(int side)
    {
        const float reach = 3.6f;
        // The moment when a skater is MarkX from the middle. Each covers 7.2 units in 2.4 seconds,
        // or 3 a second, so the 2.4 units from 3.6 to 1.2 take 0.8 seconds. It follows MarkX, but
        // only while the crossing stays linear.
        const float jumpAt = (reach - WatchOutScene.MarkX) / reach * ShowTime / 2;
        var pair = Pair(out var left, out var right);
        var hand = Ui.Picture("kit/hand").At(side * 1.9f, -1.85f).Scaled(0.8f);
        // The hand is at its smallest at jumpAt, just as the event starts the jump of the skater
        // on the side being taught.
        var show = new Clip("Show", ShowTime)
            .X(left, (0, -reach), (ShowTime, reach, Ease.Linear))
            .X(right, (0, reach), (ShowTime, -reach, Ease.Linear))
            .Scale(hand, (jumpAt - 0.2f, 0.95f), (jumpAt, 0.7f, Ease.In), (jumpAt + 0.3f, 0.95f))
            .Event(jumpAt, () => (side > 0 ? right : left).Get<ClipPlayer>().Play());
        // The patch dims the half that isn't being taught: for side 1 it is centred on -2 and 4
        // wide, so it covers x from -4 to 0.
        return new SceneObject("Show").Repeating(show).With(
            Ui.Patch(4, 11, Palette.Ink.WithAlpha(0.3f), radius: 0).At(-side * 2, 0),
            pair,
            hand);
    }
}
