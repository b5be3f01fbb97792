namespace Tavi.Scenes.MiniGames;

/// <summary>The pieces that explain a game before it starts. None of them takes taps.</summary>
public static class Instructions
{
    /// <summary>A titled note of up to three lines.</summary>
    public static SceneObject Note(Word text, Word title = Word.HowToPlay) =>
        Ui.Panel(4.7f, 1.75f).Named("Note").With(Ui.Board(title).At(0, 0.95f), Ui.Text(text, TextSize.Body, 4.2f, 1.2f).At(0, -0.1f));

    public static SceneObject TapToStart() => Prompt(Word.TapToStart);

    public static SceneObject Prompt(Word text) => Ui.Heading(text, 0.42f, 5).Pulsing();

    /// <summary>A hand that keeps tapping its origin.</summary>
    public static SceneObject TappingHand()
    {
        var (ring, hand) = (Ui.Picture("fx/ring"), Ui.Picture("kit/hand"));
        return new SceneObject("Tapping hand").With(ring, hand).Entering(new Clip("Tap", 1).Looping()
            .Scale(hand, (0, 1.1f), (0.3f, 0.88f, Ease.In), (0.45f, 0.88f), (0.8f, 1.1f))
            .Y(hand, (0, -0.15f), (0.3f, 0, Ease.In), (0.45f, 0), (0.8f, -0.15f))
            .Scale(ring, (0.3f, 0.3f), (0.85f, 1.6f, Ease.Out))
            .Opacity(ring, (0, 0), (0.3f, 1, Ease.Step), (0.85f, 0)));
    }
}
