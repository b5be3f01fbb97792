/*
 * Makes the platforms of the climb and the generator that draws on them. Build gives
 * KontrolaPlatformi one pool per kind, each with a factory for its members, and the ordinary pool
 * also gets the item placer. The factories share Platform, which nests root, pad and picture.
 * Motion is applied to the pad, so the root's own position stays free for placing the platform,
 * and the collider moves along with the picture.
 */
using Tavi.Gameplay.MiniGames.Jump;

namespace Tavi.Scenes.MiniGames.Jump;

/// <summary>The eight kinds of platform. Each is a root, a pad with the collider under that, and a picture under the pad.</summary>
internal static class Platforms
{
    /// <summary>
    /// Half the pad's height: the collider is 2 * Top = 0.24 high around the pad's centre, so its
    /// upper edge lies 0.12 above it.
    /// </summary>
    public const float Top = 0.12f;
    public const float PadWidth = 0.82f;

    /// <summary>The generator, with its pools as its children.</summary>
    public static SceneObject Build(MiniGameFrame frame, GenerishiPomociIMonstere placer, SceneObject tutorial)
    {
        var (root, poof, made) = (new SceneObject("Platforms"), frame.Sound("jump/vanish"), 0);
        return root.With(new KontrolaPlatformi
        {
            Obicne = root.Pool(new HolderObicnePlatforme { Member = new(Ordinary), PomociIMonsteriHolder = placer }),
            Lazne = root.Pool(new HolderLaznePlatforme { Member = new(() => Fake("plank")) }),
            Lazne2 = root.Pool(new HolderLazne2 { Member = new(() => Sweeping(Fake("stone"), Alternate())) }),
            LevoDesno = root.Pool(new HolderLevoDesnoPlatforme { Member = new(Winged) }),
            LevoDesno2 = root.Pool(new HolderLevoDesno2Platforme { Member = new(() => Sweeping(Jet(), Alternate())) }),
            GoreDole = root.Pool(new HolderGoreDolePlatforme { Member = new(Lift) }),
            Nestajajuce = root.Pool(new HolderNestajajuceplatforme { Member = new(() => Cloud(poof)) }),
            Prekidaci = root.Pool(new HolderPrekidaciPlatforme { Member = new(() => Switch(Alternate())) }),
            Tutorijal = tutorial,
        });

        // Answers false, true, false and so on. The stone, jet and switch factories share the
        // counter, so two platforms made in a row differ, but two of one kind may match if another
        // kind was made between them.
        bool Alternate() => made++ % 2 == 1;
    }

    public static SceneObject Ordinary() => Platform(Touchable.Platform, Ui.Picture("jump-things/grass"));

    public static SceneObject Pad(string name) => new SceneObject(name).With(Collider.Box(PadWidth, 2 * Top, Contact.Trigger));

    /// <summary>Blades seen from the side.</summary>
    public static Clip Whirl(SceneObject blades) => new Clip("Whirl", 0.16f).ScaleX(blades, (0, 1), (0.08f, 0.15f), (0.16f, 1));

    // It is watched across the whole width, so that only its height takes a platform out of view.
    private static SceneObject Platform(string pad, SceneObject look, ObicnaSprite? recycler = null, float watched = 0.6f) =>
        new SceneObject(look.Name).With(Pad(pad).With(look.With(new VisibilityWatch(Ui.Everywhere, watched), recycler ?? new())));

    /// <summary>
    /// On CrackTrigger the halves drop 1.6 units and turn outwards, fading over the last 0.2 of the
    /// 0.5 seconds. The closing event then switches the whole platform off.
    /// </summary>
    private static SceneObject Fake(string drawing)
    {
        const float time = 0.5f;
        var look = Ui.Parts($"jump-things/{drawing}");
        var platform = Platform(Touchable.FakePlatform, look);
        var crack = new Clip("Crack", time).Opacity(look, (0.3f, 1), (time, 0)).Event(time, () => platform.SetActive(false));
        // The sign of LocalX picks the direction, so a half at -0.4 turns to -80 degrees and one
        // at 0.4 to 80. A part at exactly 0 would fall without turning.
        foreach (var half in look.Children)
        {
            crack.Y(half, (0, 0), (time, -1.6f, Ease.In)).Rotation(half, (0, 0), (time, 80 * Math.Sign(half.LocalX), Ease.Out));
        }

        // This state machine sits on the pad, so the trigger has to be set there; the cloud's sits
        // on the root.
        platform[0].With(new StateMachine(new Clip("Whole", 0), crack).When(pad => pad.TakeTrigger(Pudla.CrackTrigger), crack.Name));
        return platform;
    }

    private static SceneObject Winged()
    {
        var look = Ui.Parts("jump-things/wings");
        look["left"].Swaying(20, 0.4f);
        look["right"].Swaying(-20, 0.4f);
        var platform = Platform(Touchable.SlidingPlatform, look);
        platform[0].Drifting(0.7f, 3);
        return platform;
    }

    private static SceneObject Jet()
    {
        var look = Ui.Parts("jump-things/jet");
        look["flames"].Pulsing(0.07f, 0.15f);
        return Platform(Touchable.SweepingPlatform, look);
    }

    private static SceneObject Sweeping(SceneObject platform, bool backwards)
    {
        var sweep = new Clip("Sweep", 6).Looping();
        // Drives the pad up to 2.3 units to either side of the root, once in 6 seconds. A speed of
        // -1 plays the same clip in reverse, so neighbours can move against each other.
        sweep.Drive(time => platform[0].LocalX = 2.3f * Maths.Wave(time, sweep.Length));
        return platform.With(new StateMachine(sweep) { Speed = backwards ? -1 : 1 });
    }

    private static SceneObject Lift()
    {
        const float travel = 0.5f;
        var look = Ui.Parts("jump-things/lift");
        look["blades"].Repeating(Whirl(look["blades"]));
        // The pad bobs, so the watched height grows with the travel: 5 * 0.5 = 2.5 instead of the
        // usual 0.6.
        var platform = Platform(Touchable.RisingPlatform, look, watched: 5 * travel);
        platform[0].Bobbing(travel, 3.2f);
        return platform;
    }

    private static SceneObject Cloud(SoundSource poof)
    {
        const float time = 0.4f;
        var (look, vanishing) = (Ui.Picture("jump-things/cloud"), new PlatformaKojaNestaje());
        // The sound plays at the start and Nestajem is called at 0.4 seconds, when the cloud has
        // faded fully. The picture carries NestajanjeSprite in place of the default ObicnaSprite.
        var vanish = new Clip("Vanish", time).Scale(look, (0, 1), (time, 1.4f, Ease.Out)).Opacity(look, (0, 1), (time, 0))
            .Event(0, poof.Play).Event(time, vanishing.Nestajem);
        return Platform(Touchable.VanishingPlatform, look, new NestajanjeSprite()).With(
            new StateMachine(new Clip("Whole", 0), vanish)
                .When(cloud => cloud.TakeTrigger(PlatformaKojaNestaje.VanishTrigger), vanish.Name),
            vanishing);
    }

    /// <summary>
    /// Kontra alternates through the counter in Build, while the three positions are the same for
    /// all switches.
    /// </summary>
    private static SceneObject Switch(bool mirrored) => Platform(Touchable.SwitchPlatform, Ui.Picture("jump-things/switch"))
        .With(new PrekidacPlatforma { Pozicije = [-2, 0, 2], Kontra = mirrored });
}
