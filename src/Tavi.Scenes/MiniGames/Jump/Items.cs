/*
 * Builds the things found on platforms and the component that places them. Build puts a
 * GenerishiPomociIMonstere on one root and fills it with a pool per kind, whose factory makes
 * members through PickUp, Launcher or Monster. Those three end in Item, which wraps the drawing in
 * an outer object and puts the visibility watch on the drawing. JumpScene hands the finished
 * placer to Platforms.Build, so the items have to be built before the platforms.
 */
using Tavi.Gameplay.MiniGames.Jump;

namespace Tavi.Scenes.MiniGames.Jump;

/// <summary>What stands on the platforms.</summary>
internal static class Items
{
    public const string Bone = "jump-things/bone";

    /// <summary>A bone is drawn to a hero that passes near: one more than a unit away both ways flies to it on a curve.</summary>
    private const float BoneReach = 1.4f;

    private static readonly string[] Monsters = ["horned", "cyclops", "bat"];

    /// <summary>The item placer, with its pools as its children.</summary>
    public static SceneObject Build(MiniGameFrame frame, GameHud hud)
    {
        // The monster factory captures this counter, so successive monsters take the drawings in
        // turn: calls 0, 1 and 2 give horned, cyclops and bat, and call 3 gives 3 % 3 = 0, horned
        // again.
        var (root, growl, monsters) = (new SceneObject("Items"), frame.Sound("jump/growl"), 0);
        return root.With(new GenerishiPomociIMonstere
        {
            KoskeHolder = root.Pool(new SveKoske
            {
                Member = new(() => PickUp(Touchable.Bone, "bone", BoneReach)
                    .With(new Koska { zvezdice = new(FlyingBone), iconHUDcoin = hud.CoinIcon })),
                BrojKoskeText = hud.Coins,
                zvuk_novcic = frame.Sound("jump/bone"),
            }),
            FederiHolder1 = root.Pool(new FederiSve { Member = new(() => Launcher(Touchable.Spring, "spring", 0.36f)) }),
            TrampolineHolder1 = root.Pool(new TrampolineSve { Member = new(() => Launcher(Touchable.Trampoline, "trampoline", 0.7f)) }),
            EliseHolder1 = root.Pool(new EliseSve { Member = new(() => PickUp(Touchable.Propeller, "propeller")) }),
            RaketeHolder1 = root.Pool(new RaketeSve { Member = new(() => PickUp(Touchable.Rocket, "rocket")) }),
            DupliHolder1 = root.Pool(new DupliPoeniSve { Member = new(() => PickUp(Touchable.DoublePoints, "double")) }),
            StitoviHolder1 = root.Pool(new StitoviSve { Member = new(() => PickUp(Touchable.Shield, "shield")) }),
            MonsteriHolder1 = root.Pool(new MonsteriSve { Member = new(() => Monster(Monsters[monsters++ % Monsters.Length], growl)) }),
        });
    }

    private static SceneObject Item(string name, SceneObject look) =>
        new SceneObject(name).With(look.With(new VisibilityWatch(1, 1), new UgasiCaleta()));

    /// <summary>
    /// The trigger sits on the outer object, so the bobbing and swaying of the picture do not move
    /// it.
    /// </summary>
    private static SceneObject PickUp(string name, string drawing, float reach = 0.24f) =>
        Item(name, Ui.Picture($"jump-things/{drawing}").At(0, 0.04f).Bobbing(0.04f, 1.1f).Swaying(7, 1.7f))
            .With(Collider.Circle(reach, Contact.Trigger).Shifted(0, 0.06f));

    // Its top stands more than one step of falling above the platform's, so the hero always meets it first.
    private static SceneObject Launcher(string name, string drawing, float width)
    {
        var look = Ui.Picture($"jump-things/{drawing}");
        // The first and last keys are equal, so the loop has no jump.
        var rest = new Clip("Rest", 1).Looping().Squash(look, (0, 1), (0.5f, 1.1f), (1, 1));
        var launch = new Clip("Launch", 0.6f).Squash(look, (0, 0.4f), (0.1f, 1.8f), (0.6f, 1, Ease.Elastic));
        // Taking LaunchTrigger starts the 0.6 second stretch, and its end leads back to Rest,
        // ready for another launch.
        return Item(name, look).With(
            Collider.Box(width, 0.34f, Contact.Trigger).Shifted(0, 0.1f),
            new StateMachine(rest, launch).When(item => item.TakeTrigger(Pudla.LaunchTrigger), launch.Name).After(launch.Name, rest.Name));
    }

    private static SceneObject Monster(string drawing, SoundSource growl)
    {
        // Here the drawing itself carries the touchable name and the trigger, while the outer
        // object is named after the picture. A pick-up has both on the outer object.
        var look = Ui.Parts($"jump-things/{drawing}").Named(Touchable.Monster);
        look["arms"].Swaying(9, 0.5f);
        look["body"].Repeating(new Clip("Huff", 0.8f).Squash(look["body"], (0, 0.94f), (0.4f, 1.05f), (0.8f, 0.94f)));
        // Item adds the watch to this same drawing, where SoundsWhenSeen waits to become visible.
        // The monsters share one growl source.
        return Item(drawing, look.With(Collider.Circle(0.28f, Contact.Trigger), new SoundsWhenSeen(growl)));
    }

    private static SceneObject FlyingBone() => new SceneObject("Flying bone").InLayer(Layer.Interfejs, order: 10).With(
        new Particles("fx/sparkle") { Burst = 5, Rate = 24, Duration = 0.4f, Life = (0.2f, 0.35f), Colours = [Palette.Sun] },
        Ui.Picture(Bone).Spinning(0.8f),
        new KretanjeZvezdica1 { speed = 14 });
}
