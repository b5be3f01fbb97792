/*
 * Lays out the dialog shown at the end of a game and exposes its three number labels for a game's
 * component to fill. The constructor builds the guest, the rows and the buttons, and adds the
 * optional button and the text component afterwards. The panel starts switched off, and button
 * names are parameters so that a game can use its own.
 */
namespace Tavi.Scenes.MiniGames;

/// <summary>The look of a game over. Its buttons do nothing by themselves, and a game with its own component renames them.</summary>
public sealed class EndPanel
{
    private const float Height = 4.9f;
    private const float RoundButtonGap = 1.05f;

    /// <param name="moreGames">Null leaves that button out.</param>
    public EndPanel(
        string replay = KrajIgrice.ReplayButton,
        string quit = SharedPanel.QuitButton,
        string leaderboard = KrajIgrice.LeaderboardButton,
        string? moreGames = KrajIgrice.MoreGamesButton,
        Word title = Word.GameOver)
    {
        // Neighbouring round buttons stay 1.05 apart either way: two stand at -0.525 and 0.525,
        // three at -1.05, 0 and 1.05.
        var side = moreGames is null ? RoundButtonGap / 2 : RoundButtonGap;
        // Both moods of the guest start switched off and are handed to NewBestCheer, which sits on
        // their parent.
        var guest = new SceneObject("Guest").With(Cheer().Off().As(out var cheer), PanelLook.SighingPet().Off().As(out var sigh));
        Root = PanelLook.Dialog(
            "End panel",
            title,
            Height,
            guest.With(new NewBestCheer(cheer, sigh)),
            PanelLook.Row(Word.Score, out var score).At(0, 1.55f).Popping(0.1f),
            PanelLook.Row(Word.Best, out var best).At(0, 0.83f).Popping(0.2f),
            PanelLook.Row(Word.Coins, out var coins, "kit/coin").At(0, 0.11f).Popping(0.3f),
            Buttons.Wide(replay, Word.PlayAgain, Palette.Leaf, 3.3f, "icons/replay").At(0, -0.8f),
            Buttons.Round(leaderboard, "icons/trophy", Palette.Sun).At(-side, -1.8f),
            Buttons.Round(quit, "icons/home", Palette.Coral).At(side, -1.8f));
        // Goes into the middle place that the wider spacing above keeps free.
        if (moreGames is not null)
        {
            Root["Panel"].With(Buttons.Round(moreGames, "icons/gamepad", Palette.Plum).At(0, -1.8f));
        }

        (Score, Best, Coins) = (score, best, coins);
        // LabelsOf searches Root, so this has to follow its assignment. It also looks for the
        // GameOver caption, and First throws when no caption has the word, so a panel with another
        // title must not come here.
        if (title == Word.GameOver)
        {
            // The labels are passed as a plain list, so their order carries the meaning; keep it
            // when adding a word.
            Root.With(new XMLMini { Tekstovi = [.. LabelsOf(Word.GameOver, Word.Score, Word.Best, Word.Coins, Word.PlayAgain)] });
        }
    }

    /// <summary>Switched off until the game is over.</summary>
    public SceneObject Root { get; }

    /// <summary>
    /// Like the other two labels, this comes from its row and shows "0" until a game's component
    /// writes to it.
    /// </summary>
    public Label Score { get; }

    public Label Best { get; }

    public Label Coins { get; }

    /// <summary>The labels that show these words, in this order.</summary>
    private IEnumerable<Label> LabelsOf(params Word[] words) =>
        words.Select(word => Root.All<Caption>().First(caption => caption.Word == word).Object.Get<Label>());

    /// <summary>
    /// The fanfare plays on being enabled, so the constructor's Off keeps it silent until this
    /// object is switched on. The order values put the badge and then the confetti in front of the
    /// pet.
    /// </summary>
    private static SceneObject Cheer() => new SceneObject("New best").With(
        Ui.Picture("fx/rays", Palette.Sun).At(0, 0.8f).Scaled(0.6f).Spinning(),
        PanelLook.CheeringPet(),
        Ui.Glossy(1.6f, 0.56f, Palette.Coral, radius: 0.2f).At(1.6f, 0.85f).Turned(-12).Ordered(2).Popping(0.5f)
            .With(Ui.Heading(Word.NewBest, TextSize.Body, 1.45f, 0.5f)),
        new SceneObject("Confetti").At(0, 0.6f).Ordered(3).With(new Particles("fx/confetti", "fx/star")
        {
            Burst = 50,
            Life = (1.2f, 2),
            Speed = (2, 5.5f),
            Direction = (35, 145),
            Gravity = 6,
            Spin = 400,
            Colours = Palette.Bright,
        }),
        new SceneObject("Fanfare").With(new SoundSource("common/new-best") { PlayOnEnable = true }));
}
