namespace Tavi.Scenes.MiniGames.Flappy;

/// <summary>Tavi with goggles and wings.</summary>
internal sealed class Pilot
{
    private const string Drawing = "flappy/pilot";

    public Pilot()
    {
        var look = Ui.Parts(Drawing);
        look["scarf"].Swaying(12, 0.3f);
        look["leaves"].Swaying(10, 0.45f);
        var wing = look["wing"].Swaying(24, 0.36f);
        var puff = new Particles("fx/puff") { PlayOnEnable = false, Burst = 3, Life = (0.3f, 0.5f), Direction = (220, 280), Growth = 0.3f };

        // The beat comes after the wing's idle sway in the frame, and so overrides it while it lasts.
        WingBeat = new ClipPlayer(new Clip("Beat", 0.3f)
            .Rotation(wing, (0, -30), (0.09f, 75, Ease.Out), (0.3f, 0))
            .Squash(look, (0, 0.88f), (0.1f, 1.12f), (0.3f, 1))
            .Event(0, puff.Play));
        Picture = new SceneObject("Picture").With(
            new KriviSe(),
            new SceneObject("Puff").At(-0.3f, -0.2f).With(puff),
            look.Bobbing(0.03f, 0.72f),
            new SceneObject("Wing beat").With(WingBeat));
        Root = new SceneObject("Ptica").With(Body, Collider, Picture);
    }

    public SceneObject Root { get; }

    public SceneObject Picture { get; }

    public ClipPlayer WingBeat { get; }

    /// <summary>Light enough for one flap to end even a long fall.</summary>
    public Body Body { get; } = new() { IsKinematic = true, Mass = 0.8f };

    public Collider Collider { get; } = Collider.Circle(0.33f, Contact.Trigger);

    /// <summary>The pilot tumbles away in a cloud of feathers, in front of the end panel.</summary>
    public static SceneObject Crash() => ArcadeEffects.Crash(Drawing).InLayer(Layer.InterfejsIza).With(
        new Particles("flappy/feather") { Burst = 9, Life = (0.7f, 1.2f), Speed = (1, 3), Gravity = 2.5f, Spin = 260 });
}
