/*
 * Builds the two panels that end a game, along with one pair of score rows that both of them use.
 * Holder makes either panel, and gives it a YouWon script with a reference to the shared scores
 * and the loader. The rows wait below the screen until a panel brings them up. The win adds a row
 * of coins, and the loss a row of empty slots for the code.
 */
using Tavi.Gameplay.MiniGames.Mastermind;

namespace Tavi.Scenes.MiniGames.Mastermind;

/// <summary>The won and the lost panel, and the scores that they share.</summary>
internal sealed class MastermindEnd
{
    private const float ScoresY = 0.5f;
    private const float AnswerScale = 0.4f;
    private const float AnswerGap = 1.6f;

    private readonly SceneObject loader;
    private readonly SceneObject scores;

    public MastermindEnd(SceneObject loader)
    {
        // Holder reads this field and scores, so both must be set before Won and Lost are built.
        this.loader = loader;

        // The scores wait far below the screen until a panel lifts them into place.
        scores = new SceneObject("Score").With(
            PanelLook.Row(Word.Score, out var score),
            PanelLook.Row(Word.Best, out var best).At(0, -0.72f));
        var cheer = new SceneObject("Cheer").With(
            Ui.Picture("fx/rays", Palette.Sun).At(0, 0.8f).Scaled(0.6f).Spinning(), PanelLook.CheeringPet(), Confetti.Burst());
        Won = Holder(nameof(YouWon), Word.CodeCracked, cheer, PanelLook.Row(Word.Coins, out var coins, "kit/coin"));
        // Subtracting 1.5 centres four slots, at -2.4, -0.8, 0.8 and 2.4. Their parent's scale of
        // 0.4 brings the outer ones to 0.96 from the middle.
        Answer = [.. Enumerable.Range(0, SecretCode.Length).Select(slot => new SceneObject($"Answer {slot + 1}").At(AnswerGap * (slot - 1.5f), 0))];
        Lost = Holder("YouLost", Word.GameOver, PanelLook.SighingPet(), new SceneObject("Answer").Scaled(AnswerScale).With(Answer));
        // The rows' parent sits ScoreHeight below ScoresY, so raising the rows by ScoreHeight
        // brings them to exactly 0.5. Order 1 places them above the dialogs on the same layer.
        Root = new SceneObject("End").With(
            Won, Lost, new SceneObject("Scores").InLayer(Layer.Dijalozi, order: 1).At(0, ScoresY - YouWon.ScoreHeight).With(scores));
        (Score, Best, Coins) = (score, best, coins);
    }

    public SceneObject Root { get; }

    public SceneObject Won { get; }

    public SceneObject Lost { get; }

    /// <summary>Where the lost panel shows the code.</summary>
    public SceneObject[] Answer { get; }

    public Label Score { get; }

    public Label Best { get; }

    public Label Coins { get; }

    /// <summary>
    /// The guest and the third row are all that differ between the panels besides name and title.
    /// MiniGame.Current is read here, while the panel is being built, and not when the trophy is
    /// tapped, so it must already be set.
    /// </summary>
    private SceneObject Holder(string name, Word title, SceneObject guest, SceneObject thirdRow)
    {
        var dialog = PanelLook.Dialog(
            name,
            title,
            4,
            guest,
            thirdRow.At(0, -0.36f).Popping(0.3f),
            Buttons.Close("iksic").At(2.05f, 1.85f).As(out var close),
            Buttons.Wide("DugmeContinue", Word.Continue, Palette.Leaf, 2.8f, "icons/home").At(0.45f, -1.3f).As(out var proceed),
            Buttons.Round("Leaderboard", "icons/trophy", Palette.Sun).At(-1.5f, -1.3f).OnTap(MiniGame.Current.ShowLeaderboard));
        // The losing panel runs the same YouWon script. Both hold the same scores object, so only
        // one panel should be using it at a time.
        dialog.With(new YouWon { iksic = close, DugmeContinue = proceed, Score = scores, Loader = loader });

        // The panel opens with its holder.
        return new SceneObject($"{name} holder").Off().With(dialog, new MenadzerSvega { niz_aktivnih_objekata_na_pocetku = [dialog] });
    }
}
