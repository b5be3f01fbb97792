/*
 * Puts together the hero's object tree and exposes the parts that JumpScene hands to Pudla. The
 * property initializers run before the constructor body, so the constructor can animate the cap
 * and rocket and then gather everything under Root. The figure picks its pose from a vertical
 * speed parameter. Rocket, cap, bubble, cloud and glitter start switched off, and dust and stars
 * wait to be played.
 */
using Tavi.Gameplay.MiniGames.Jump;

namespace Tavi.Scenes.MiniGames.Jump;

/// <summary>The hero's body and looks.</summary>
internal sealed class Poodle
{
    public Poodle()
    {
        var look = Ui.Parts("jump-hero/poodle");
        look["tail"].Swaying(18, 0.3f);
        // The cap hangs from the head, so it tilts with it in both poses.
        look["head"].With(Cap.At(0, 0.46f).Ordered(1));
        Cap["blades"].Repeating(Platforms.Whirl(Cap["blades"]));
        var fall = Pose("Fall", look, ear: 60, legs: 20, (0, 1));
        var rise = Pose("Rise", look, ear: -8, legs: -18, (0, 0.65f), (0.14f, 1.18f), (0.45f, 1));
        // At a speed of exactly 0 neither condition holds, so the present pose stays through the
        // top of a bounce.
        Figure = new StateMachine(fall, rise)
            .When(figure => figure.GetFloat(Pudla.VerticalSpeedParameter) > 0, rise.Name)
            .When(figure => figure.GetFloat(Pudla.VerticalSpeedParameter) < 0, fall.Name);
        Rocket["flame"].Pulsing(0.2f, 0.12f).With(new SceneObject("Smoke").At(0, -0.5f).Ordered(-1).With(
            new Particles("fx/puff") { Rate = 40, Life = (0.2f, 0.35f), Size = (0.8f, 1.3f), Growth = 2 }));
        // The rocket, bubble and other extras are siblings of the figure, so its squashing does
        // not distort them.
        Root = new SceneObject(Pudla.ObjectName).With(
            Body,
            Collider,
            new SceneObject("Figure").With(Figure, look),
            Rocket,
            Bubble,
            Glitter,
            Cloud,
            new SceneObject("Paws").At(0, -0.4f).With(Dust, Stars));
    }

    public SceneObject Root { get; }

    public StateMachine Figure { get; }

    public Body Body { get; } = new();

    /// <summary>Narrow enough that whatever platform it touches is near enough to land on.</summary>
    public Collider Collider { get; } = Collider.Box(0.36f, 0.8f, Contact.Trigger).Shifted(0, -0.02f);

    public SceneObject Rocket { get; } = Ui.Parts("jump-hero/ride").Swaying(3, 0.4f).Off();

    public SceneObject Cap { get; } = Ui.Parts("jump-hero/cap").Off();

    public SceneObject Bubble { get; } = Ui.Picture("jump-hero/bubble").At(0, 0.05f).Pulsing(0.05f, 0.7f).Off();

    public SceneObject Cloud { get; } = Ui.Picture("jump-things/cloud").At(0, -0.5f).Off();

    public SceneObject Glitter { get; } = Ui.Picture("jump-things/double").At(0.5f, 0.5f).Scaled(0.7f).Swaying(14, 0.6f).Off()
        .With(new Particles("fx/star", "fx/sparkle") { Rate = 24, Life = (0.3f, 0.6f), Colours = [Palette.Sun] });

    public Particles Dust { get; } = new("fx/puff") { PlayOnEnable = false, Burst = 4, Life = (0.2f, 0.4f), Size = (0.5f, 0.8f) };

    public Particles Stars { get; } =
        new("fx/star") { PlayOnEnable = false, Burst = 14, Speed = (2, 4), Spin = 300, Colours = Palette.Bright };

    /// <summary>
    /// One number sets all the leg and head angles. With legs at 20 the head turns 5 degrees, the
    /// fore legs -20 and the hind legs 20; the ear opens from a third of its angle to the whole in
    /// 0.3 seconds.
    /// </summary>
    private static Clip Pose(string name, SceneObject look, float ear, float legs, params Key[] squash) => new Clip(name, 0.45f)
        .Squash(look, squash)
        .Rotation(look["ear"], (0, ear / 3), (0.3f, ear))
        .Rotation(look["head"], (0, legs / 4))
        .Rotation(look["fore"], (0, -legs))
        .Rotation(look["hind"], (0, legs));
}
