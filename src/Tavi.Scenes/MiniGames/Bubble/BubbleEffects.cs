/*
 * Makes the effects shown when balls leave the board: a burst, balls and drops that are thrown and
 * fall, a burning ball and a wave. Build wraps each in a Template, so a new object can be made for
 * each removal. Lasting gives an effect its layer and a time to live, which has to cover the
 * longest part of its animation. Flames is also open to other code.
 */
using Tavi.Gameplay.MiniGames.Bubble;

namespace Tavi.Scenes.MiniGames.Bubble;

/// <summary>The looks of a ball leaving the board.</summary>
internal static class BubbleEffects
{
    /// <summary>Long enough to leave the screen from the top row.</summary>
    private const float FallTime = 1.8f;

    /// <summary>
    /// The plain and the bomb ball are made with Ball.None, so their colour is not settled here;
    /// the tints are passed along in Boja. A bomb throws its balls at speed 7, against 1.5 for a
    /// plain removal.
    /// </summary>
    public static RemovalEffects Build(SceneObject coinIcon) => new()
    {
        VatrometEffect = new Template(Pop),
        lopticaObicnaPrefab = new Template(() => Thrown(BallLook.Of(Ball.None), speed: 1.5f).Swaying(25, 0.9f)),
        lopticaBombaPrefab = new Template(() => Thrown(BallLook.Of(Ball.None), speed: 7).Spinning(0.7f)),
        lopticaVatrenaPrefab = new Template(Burn),
        lopticaVodenaPrefabTalas = new Template(Wave),
        lopticaVodenaPrefab = new Template(() => Thrown(Ui.Picture("bubbles/drop").With(Spray(burst: 4, rate: 0)), speed: 1)),
        Boja = BallLook.Tints,
        coinStar = CoinStar.Template(BubbleScene.CameraHeight),
        coinIcon = coinIcon,
    };

    /// <summary>
    /// Without a time the fire burns on for as long as its object exists. The flames rise within 15
    /// degrees of straight up, and at 26 a second, each living about 0.4 seconds, some ten are seen
    /// at once.
    /// </summary>
    public static SceneObject Flames(float time = float.PositiveInfinity) => new SceneObject("Flames").With(new Particles("bubbles/flame")
    {
        Rate = 26,
        Duration = time,
        Area = new Vector2(0.9f, 0.7f),
        Direction = (75, 105),
        Speed = (2.5f, 4),
        Life = (0.3f, 0.5f),
        Size = (1.4f, 2),
        Growth = 0.3f,
    });

    /// <summary>
    /// A time shorter than the animation would cut it off, and a longer one leaves an unseen object
    /// behind for a while.
    /// </summary>
    private static SceneObject Lasting(this SceneObject effect, float seconds) =>
        effect.InLayer(Layer.Ispred).With(new unistiSebubble { time = seconds });

    /// <summary>
    /// The angle is between 20 and 160 degrees, so a ball always starts upwards, to either side,
    /// before it falls.
    /// </summary>
    private static SceneObject Thrown(SceneObject look, float speed) =>
        look.Lasting(FallTime).With(new Body { Velocity = Maths.Direction(Dice.Range(20f, 160f)) * speed });

    private static SceneObject Pop()
    {
        var (flash, ring) = (Ui.Picture("fx/dot"), Ui.Picture("fx/ring"));
        var sparks = new Particles("fx/dot", "fx/star", "fx/sparkle")
        {
            Burst = 8,
            Speed = (2.5f, 5),
            Life = (0.4f, 0.75f),
            Size = (0.6f, 1.1f),
            Gravity = 6,
            Spin = 300,
        };
        // The clip is over after 0.25 seconds, but sparks live for up to 0.75. That is why the
        // whole effect lasts 0.8.
        var burst = new Clip("Pop", 0.25f)
            .Scale(flash, (0, 5.6f), (0.2f, 0, Ease.In))
            .Scale(ring, (0, 1.4f), (0.25f, 2.1f, Ease.Out))
            .Opacity(ring, (0, 0.9f), (0.25f, 0));
        // Nothing else starts the clip, so it has to play as soon as the object made from the
        // template is enabled.
        return new SceneObject("Pop").Lasting(0.8f).With(flash, ring, sparks, new ClipPlayer(burst) { PlayOnEnable = true });
    }

    private static SceneObject Burn()
    {
        var ember = BallLook.Of(Ball.Fire);
        // The first key repeats the scale that BallLook.Of gives the ball, so it does not jump
        // when the clip starts.
        var shrivel = new Clip("Burn", 0.55f).Scale(ember, (0, BoardLayout.BallScale), (0.12f, 0.78f), (0.55f, 0, Ease.In));
        // Flames appear for 0.5 seconds and live up to 0.5 more, so the last is gone just as the
        // one second ends.
        return new SceneObject("Burn").Lasting(1).With(ember, Flames(0.5f).Scaled(0.6f), new ClipPlayer(shrivel) { PlayOnEnable = true });
    }

    /// <summary>Its crest crosses the board just as the washed balls go.</summary>
    private static SceneObject Wave()
    {
        // Tied to the game's own wash time, so that changing it there keeps the wave and the
        // removal together. The linear move covers 18 units, and the wave is at x = 4 when half
        // the time, one WashTime, has passed.
        const float time = 2 * KontrolaKugli.WashTime;
        var wave = Ui.Picture("bubbles/wave").With(Spray(burst: 0, rate: 40));
        var roll = new Clip("Roll", time).X(wave, (0, -5), (time, 13, Ease.Linear));
        return wave.Lasting(time).With(new ClipPlayer(roll) { PlayOnEnable = true });
    }

    /// <summary>
    /// A burst throws drops once and a rate keeps them coming; each caller sets the other to 0.
    /// </summary>
    private static Particles Spray(int burst, float rate) => new("bubbles/drop")
    {
        Burst = burst,
        Rate = rate,
        Direction = (30, 150),
        Speed = (2, 4.5f),
        Life = (0.35f, 0.6f),
        Size = (0.25f, 0.5f),
        Gravity = 12,
    };
}
