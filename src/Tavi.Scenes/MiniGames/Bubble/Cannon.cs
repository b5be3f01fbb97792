/*
 * Builds the launcher: a barrel that turns, its smoke and guides, and two preview balls that trade
 * places in a swap clip. Initializers create the parts, the constructor arranges them under Root,
 * and Load adds the ball that is shot, with references to the guides, previews and clip. The
 * gunner's shooting clip drives Tube and Smoke from outside.
 */
using Tavi.Gameplay.MiniGames.Bubble;

namespace Tavi.Scenes.MiniGames.Bubble;

/// <summary>The launcher with its guide, and the drum where the next ball waits inside the swap button.</summary>
internal sealed class Cannon
{
    /// <summary>The cannon lies between the flying ball, which comes out of it, and the ball that waits in its ring.</summary>
    private const int CannonOrder = (KuglaIspaljivanje.FlyingOrder + KuglaIspaljivanje.RestingOrder) / 2;

    /// <summary>
    /// Size of the waiting ball. The swap clip starts one preview and ends the other at it, so the
    /// resting look and the animation agree.
    /// </summary>
    private const float NextScale = 0.55f;

    /// <summary>
    /// Shared by the waiting preview, the swap button and the clip, and its X by the drum, so they
    /// move together when it changes.
    /// </summary>
    private static readonly Vector2 NextPlace = new(2, -5.3f);

    // Each load and each swap repaints the two.
    private readonly SceneObject first = BallLook.Of(Ball.None).At(BoardLayout.Launcher).With(new menjanjeBojeMehurica());
    private readonly SceneObject second = BallLook.Of(Ball.None).At(NextPlace).Scaled(NextScale).With(new menjanjeBojeMehurica());
    private readonly SceneObject arrows = Ui.Picture("bubbles/swap").Scaled(0.9f).Spinning(14);
    private readonly ClipPlayer swap;

    /// <summary>
    /// Tube, Smoke, the guides and the previews come from initializers, which run before this body,
    /// so they can be used here at once.
    /// </summary>
    public Cannon()
    {
        // The barrel's local X runs along its length: the muzzle is at x 1.25, and recoil is a
        // move to negative x. The picture is a separate child, so recoil leaves the barrel's own
        // position and aim alone.
        Barrel = new SceneObject("Top").At(BoardLayout.Launcher).Turned(90).With(Tube, new SceneObject("Muzzle").At(1.25f, 0).With(Smoke));
        SwapButton = Buttons.Custom(kontrolerEkrana.SwapButton, Collider.Circle(0.7f), arrows).At(NextPlace);
        swap = new ClipPlayer(SwapClip());
        Root = new SceneObject("Launcher").With(
            Guide.Object,
            BentGuide.Object,
            Ui.Picture("fairground/drum").At(NextPlace.X, -6.48f),
            new SceneObject("Cannon").Ordered(CannonOrder).With(
                Barrel,
                Ui.Picture("fairground/carriage").At(BoardLayout.Launcher),
                SwapButton,
                new SceneObject("Previews").With(first, second, swap)));
    }

    public SceneObject Root { get; }

    /// <summary>It turns to the aim.</summary>
    public SceneObject Barrel { get; }

    /// <summary>The barrel's picture, which recoils.</summary>
    public SceneObject Tube { get; } = Ui.Picture("fairground/barrel");

    /// <summary>
    /// Does not start by itself. The gunner's shooting clip plays it at time 0.
    /// </summary>
    public Particles Smoke { get; } = new("fx/puff", "fx/sparkle")
    {
        PlayOnEnable = false,
        Burst = 7,
        Direction = (-60, 60),
        Speed = (1, 2.5f),
        Life = (0.25f, 0.45f),
        Size = (0.7f, 1.2f),
    };

    public SceneObject SwapButton { get; }

    public GuideSegment Guide { get; } = Segment("laser");

    public GuideSegment BentGuide { get; } = Segment("laser2");

    /// <summary>Puts the shot ball in the cannon.</summary>
    public KuglaIspaljivanje Load(KontrolaKugli board, KontrolaZvukaBubble sounds)
    {
        // Both previews, the swap clip and the arrows go to the ball's component, which is how it
        // reaches the cannon's pictures.
        var shot = new KuglaIspaljivanje
        {
            pustiZvuk = sounds,
            Kontrola = board,
            BojaLasera = BallLook.Tints,
            vatraEfekat = BubbleEffects.Flames().Ordered(-1).Off(),
            tutorijalVarena = board.tutorijalVatrena,
            laserPrvi = Guide,
            laserDrugi = BentGuide,
            zamenaLopticaIcon = arrows.Get<Sprite>(),
            zaAnimLoptica1 = first.Get<Sprite>(),
            zaAnimLoptica2 = second.Get<Sprite>(),
            zaAnimLopticaSve = swap,
        };
        // The ball hangs on Root and not on the barrel, so turning the barrel does not carry it
        // along. Each call adds another ball, and the scene calls this once.
        Root.With(BallLook.Of(Ball.None).Named("Shot ball").At(BoardLayout.Launcher).With(shot.vatraEfekat, shot));
        return shot;
    }

    private static GuideSegment Segment(string name)
    {
        var dots = new TiledSprite("bubbles/guide-dot", new Vector2(0.38f, 0.3f));
        // The new object starts switched off and is reached later through the segment's Object,
        // which the constructor puts under Root.
        new SceneObject(name).Off().With(dots, new GuideSegment(dots).As(out var segment));
        return segment;
    }

    /// <summary>One ball hops over, and the other ducks under.</summary>
    private Clip SwapClip()
    {
        // With NextPlace (2, -5.3), the first ball moves from x 0 to 2 and rises to y -4.6
        // halfway, while the second goes from 2 to 0 and dips to -5.8. Both end at -5.3 with their
        // sizes exchanged. The launcher's end is written as x 0 and NextPlace.Y, not read from
        // BoardLayout.Launcher, so check these tracks when either place moves.
        const float end = KuglaIspaljivanje.SwapTime;
        var (x, y) = (NextPlace.X, NextPlace.Y);
        return new Clip(KuglaIspaljivanje.SwapClip, end)
            .X(first, (0, 0), (end, x))
            .Y(first, (0, y), (end / 2, y + 0.7f, Ease.Out), (end, y, Ease.In))
            .Scale(first, (0, BoardLayout.BallScale), (end, NextScale))
            .X(second, (0, x), (end, 0))
            .Y(second, (0, y), (end / 2, y - 0.5f, Ease.Out), (end, y, Ease.In))
            .Scale(second, (0, NextScale), (end, BoardLayout.BallScale));
    }
}
