/*
 * Builds the tutorial pages and the special-ball hints of the bubble game, each a dialog with a
 * looping scene above its text. Demo reads two rows of letters and a shot, lays out the balls and
 * adds their movements to one clip. The aiming page adds a hand timed to that clip, and the
 * swapping page has a scene of its own. Page frames a scene with words and a button, and Hint ties
 * such a page to a key.
 */
using Tavi.Gameplay.MiniGames.Bubble;

namespace Tavi.Scenes.MiniGames.Bubble;

/// <summary>The two pages of the tutorial and the hint for each special ball. Each plays a little scene above its words.</summary>
internal sealed class BubblePages
{
    /// <summary>
    /// Seconds in one round of a demonstration. Demo and AimingHand run separate clips of this
    /// length, so the hand stays in time with the shot.
    /// </summary>
    private const float DemoLength = 3;
    private const float LandingTime = 1.2f;
    /// <summary>
    /// Must come after LandingTime, so that the shot is seen to arrive before the balls burst.
    /// </summary>
    private const float PopTime = 1.6f;
    private const float DemoScale = 0.62f;

    /// <summary>The letters of a demonstration's rows. A capital marks a ball that the shot removes.</summary>
    private static readonly Dictionary<char, int> Letters = new()
    {
        ['b'] = Ball.Blue,
        ['g'] = Ball.Green,
        ['r'] = Ball.Red,
        ['o'] = Ball.Orange,
        ['p'] = Ball.Purple,
        ['a'] = Ball.Rainbow,
        ['x'] = Ball.Bomb,
        ['m'] = Ball.Metal,
        ['w'] = Ball.Water,
        ['f'] = Ball.Fire,
    };

    /// <summary>
    /// Two reds in the lower row and a red shot make a group of three. The demos look up their
    /// letters while the instance is being created, which works because the static Letters is
    /// filled before that.
    /// </summary>
    public SceneObject Aiming { get; } = Page(
        kontrolerEkrana.FirstPageButton, Word.HowToPlay, Word.BubbleAim, Demo("bgopb", "oRRgpb", 'R').With(AimingHand()), Word.Next);

    public SceneObject Swapping { get; } = Page(kontrolerEkrana.SecondPageButton, Word.HowToPlay, Word.BubbleSwap, SwapDemo(), Word.Play);

    /// <summary>
    /// No capitals here: the red shot meets the two metal balls in the middle, and nothing is
    /// removed.
    /// </summary>
    public BallHint Metal { get; } =
        Hint("tutMetalna", kontrolerEkrana.MetalButton, Word.BubbleMetal, Word.BubbleMetalHint, Demo("gbopg", "rrmmrr", 'r'));

    /// <summary>
    /// The rainbow ball stands in for green, so with one green ball and the green shot it completes
    /// a group of three.
    /// </summary>
    public BallHint Rainbow { get; } =
        Hint("tutDuga", kontrolerEkrana.RainbowButton, Word.BubbleRainbow, Word.BubbleRainbowHint, Demo("rbopr", "poAGbo", 'G'));

    /// <summary>
    /// The fire ball goes up through a purple and a blue ball, which shows that it needs no
    /// matching colours.
    /// </summary>
    public BallHint Fire { get; } =
        Hint("tutVatrena", kontrolerEkrana.FireButton, Word.BubbleFire, Word.BubbleFireHint, Demo("gBopg", "orPgbo", 'F'));

    /// <summary>
    /// The shot lands beside the water ball, and the whole lower row goes, whatever its colours.
    /// </summary>
    public BallHint Water { get; } =
        Hint("tutVodena", kontrolerEkrana.WaterButton, Word.BubbleWater, Word.BubbleWaterHint, Demo("gbopg", "ORWGPB", 'O'));

    /// <summary>
    /// The capitals are the bomb, the balls around it in both rows, and the shot.
    /// </summary>
    public BallHint Bomb { get; } =
        Hint("tutBomba", kontrolerEkrana.BombButton, Word.BubbleBomb, Word.BubbleBombHint, Demo("gROpg", "oGXPro", 'B'));

    /// <summary>
    /// A new page must be added here too, or it is left out when the pages are collected from this
    /// list.
    /// </summary>
    public IEnumerable<SceneObject> All => [Aiming, Swapping, Metal.Object, Rainbow.Object, Fire.Object, Water.Object, Bomb.Object];

    /// <summary>
    /// The page itself is not returned, but it stays within reach as the hint's Object, which All
    /// relies on.
    /// </summary>
    private static BallHint Hint(string key, string button, Word title, Word text, SceneObject demo)
    {
        Page(button, title, text, demo, Word.Ok).With(new BallHint(key).As(out var hint));
        return hint;
    }

    /// <summary>Pages lie behind the dialogs, because the game can be paused over one.</summary>
    private static SceneObject Page(string button, Word title, Word text, SceneObject demo, Word answer) => Ui.Dialog(
            $"Page {text}",
            title,
            width: 4.7f,
            height: 6,
            Ui.Patch(4.1f, 2.7f, Palette.Plum.Lighter(0.68f), radius: 0.3f).At(0, 1.1f).With(demo.Scaled(DemoScale)),
            Ui.Text(text, TextSize.Body, 4.1f, 1.45f).At(0, -1.05f),
            Buttons.Wide(button, answer, Palette.Leaf).At(0, -2.28f))
        .InLayer(Layer.FullScreen).With(new OnenableSkripta());

    /// <summary>A shot flies up at two rows of balls, over and over.</summary>
    private static SceneObject Demo(string upperRow, string lowerRow, char shot)
    {
        const float top = 1.5f;
        var (demo, clip) = (new SceneObject("Demonstration"), new Clip("Show", DemoLength));
        AddRow(upperRow, top);
        AddRow(lowerRow, top - BoardLayout.RowPitch);
        // The shot waits below, sets off at 0.95 seconds and lands at 1.2 in what would be the
        // third row. These keys replace the height of 0 given to Add.
        clip.Y(Add(shot, 0, 0), (LandingTime - 0.25f, -1.55f), (LandingTime, top - 2 * BoardLayout.RowPitch, Ease.Linear));
        return demo.Repeating(clip);

        void AddRow(string letters, float y)
        {
            for (var i = 0; i < letters.Length; i++)
            {
                // Centres the row. Five letters lie at -2 to 2 column pitches and six at -2.5 to
                // 2.5, so rows that differ by one letter are shifted by half a ball, as in a
                // honeycomb.
                Add(letters[i], (i - (letters.Length - 1) / 2f) * BoardLayout.ColumnPitch, y);
            }
        }

        SceneObject Add(char letter, float x, float y)
        {
            // Capitals and small letters name the same ball. A letter that is missing from Letters
            // throws.
            var value = Letters[char.ToLowerInvariant(letter)];
            // The clip scales this outer object and not the ball within, so that a key of 1 means
            // the ball's normal size and the pulse of a special ball is left alone.
            var ball = new SceneObject("Place").At(x, y).With(Ball.IsColour(value) ? BallLook.Of(value) : Spotlit(value));
            demo.With(ball);
            if (char.IsUpper(letter))
            {
                demo.With(Ui.Picture("kit/star").At(x, y).As(out var star));
                // The ball swells and vanishes by 1.72 seconds. Its star grows from 1.6, holds
                // from 1.9 to 2.2 and is gone at 2.5, before the clip starts over at 3.
                clip.Scale(ball, (PopTime - 0.15f, 1), (PopTime, 1.2f), (PopTime + 0.12f, 0))
                    .Scale(star, (PopTime, 0), (PopTime + 0.3f, 1.2f, Ease.Back), (PopTime + 0.6f, 1.2f), (PopTime + 0.9f, 0));
            }

            return ball;
        }
    }

    private static SceneObject Spotlit(int value) =>
        new SceneObject("Special").With(Ui.Picture("fx/ring").Scaled(1.65f), BallLook.Of(value)).Ordered(1).Pulsing(0.07f);

    private static SceneObject AimingHand()
    {
        // The length of 1.32 holds four dots of 0.33, and the quarter turn stands the line
        // upright.
        var dots = new SceneObject("Guide").At(0, -0.45f).Turned(90).With(
            new TiledSprite("bubbles/guide-dot", new Vector2(0.33f, 0.3f)) { Size = new Vector2(1.32f, 0.3f), Colour = Palette.Coral });
        var hand = Ui.Picture("kit/hand").Scaled(1.2f).Turned(50);
        // The same moment at which Demo lets the shot fly. If one changes, the other must too, or
        // the hand lets go before or after the shot.
        const float release = LandingTime - 0.25f;
        return new SceneObject("Aim").With(dots, hand).Repeating(new Clip("Aim", DemoLength)
            .X(hand, (0, 1.6f), (0.3f, 0.1f), (release, 0.1f), (LandingTime + 0.2f, 1.6f))
            .Y(hand, (0, -0.7f), (0.3f, 0.3f), (release, 0.3f), (LandingTime + 0.2f, -0.7f))
            .Show(dots, 0.3f, release));
    }

    private static SceneObject SwapDemo()
    {
        const float cannon = -1.3f;
        const float drum = 1.3f;
        var (first, second) = (BallLook.Of(Ball.Red), BallLook.Of(Ball.Blue));
        // The balls change places and then change back, so the loop restarts without a jump. Each
        // time, one hops 0.8 high while the other slides beneath it: red hops on the way out and
        // blue on the way back.
        var swap = new Clip("Swap", 2)
            .X(first, (0.3f, cannon), (0.6f, drum), (1.3f, drum), (1.6f, cannon))
            .X(second, (0.3f, drum), (0.6f, cannon), (1.3f, cannon), (1.6f, drum))
            .Y(first, (0.3f, 0), (0.45f, 0.8f), (0.6f, 0))
            .Y(second, (1.3f, 0), (1.45f, 0.8f), (1.6f, 0));
        return new SceneObject("Demonstration").Repeating(swap).With(
            Ui.Picture("fairground/barrel").At(cannon, 0).Turned(90),
            Ui.Picture("fairground/carriage").At(cannon, 0),
            Ui.Picture("fairground/drum").At(drum, -1.18f),
            Ui.Picture("bubbles/swap").At(drum, 0).Spinning(6),
            first,
            second,
            Instructions.TappingHand().At(drum + 0.25f, -0.2f).Scaled(1.2f));
    }
}
