using Tavi.Scenes.Shell;

namespace Tavi.Scenes.MiniGames;

/// <summary>The top of a mini-game's screen: coins, score and pause button. A game with another layout takes the pieces.</summary>
public sealed class GameHud
{
    public const float CounterWidth = 1.4f;

    private const float Margin = 0.2f;
    private const float IconRoom = 0.5f;

    public GameHud()
    {
        var edge = SceneFrame.HalfWidth / MiniGameFrame.UiScale - Margin;
        Bar = new SceneObject("Bar").At(0, 5 - 0.58f * MiniGameFrame.UiScale).Scaled(MiniGameFrame.UiScale).With(
            Counter("Coins", "kit/coin", out var coins, out var coinIcon).At(CounterWidth / 2 - edge, 0),
            BigNumber("Score", out var score),
            PauseButton().At(edge - Buttons.RoundSize / 2, 0));
        (Root, Score, Coins, CoinIcon) = (new SceneObject("HUD").With(Bar), score, coins, coinIcon);
    }

    public SceneObject Root { get; }

    /// <summary>The row along the top, with its children "Coins", "Score" and the pause button.</summary>
    public SceneObject Bar { get; }

    public Label Score { get; }

    public Label Coins { get; }

    /// <summary>Where coin stars fly to.</summary>
    public SceneObject CoinIcon { get; }

    public static SceneObject PauseButton(string name = ArcadeInput.PauseButton) => Buttons.Round(name, "icons/pause", Palette.Plum);

    public static SceneObject BigNumber(string name, out Label number) =>
        Ui.Heading("0", TextSize.Huge, 2).Named(name).As(out var text).With(new PopOnChange(number = text.Get<Label>()));

    /// <summary>A pill with a small picture and a number.</summary>
    public static SceneObject Counter(string name, string picture, out Label number, out SceneObject icon)
    {
        var text = Ui.Text("0", TextSize.Button, CounterWidth - 0.65f).At(0.22f, 0);
        number = text.Get<Label>();
        var fit = Math.Min(1, IconRoom / Art.Get(picture).Bounds.Size.X);
        icon = Ui.Picture(picture).At(0.32f - CounterWidth / 2, 0).Scaled(fit).With(new PopOnChange(number));
        return Ui.Card(CounterWidth, 0.62f, Palette.Cream, radius: 0.31f).Named(name).With(icon, text);
    }

    /// <summary>Hangs a second counter under the coins, and answers its number.</summary>
    public Label AddCounter(string name, string picture, string text)
    {
        Bar.With(Counter(name, picture, out var number, out _).At(Bar["Coins"].LocalX, -0.84f));
        number.Text = text;
        return number;
    }
}
