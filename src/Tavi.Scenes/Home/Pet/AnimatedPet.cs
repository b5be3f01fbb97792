using Tavi.Gameplay.Home;
using Tavi.Kit.Pet;
using Tavi.Scenes.DressUp;

namespace Tavi.Scenes.Home.Pet;

/// <summary>
/// The pet of the home and the tutorial: the rig and its wardrobe under a state machine, with everything that the game
/// shows on it. Clips never move <see cref="Root"/>, which stands on its origin and has no collider of its own.
/// </summary>
public sealed class AnimatedPet
{
    public const string AnimationParameter = "IndeksAnim";
    public const string DefaultState = "00default";
    public const string FallingAsleepState = "05spavanje";
    public const string ChewingState = "06zvakanje_hrane";

    private const int MouthOrder = 11;
    private const int DirtOrder = 35;

    public AnimatedPet(string name = "Karakter_animacije")
    {
        Rig = new PetRig(name).WithWardrobe();
        var props = new Props(Rig);
        var moods = new Idles(Rig, props);
        var idles = IdlesByValue(moods);
        Reactions = ReactionTable(new HeadGags(Rig, props), new BellyGags(Rig, props));
        var reactions = Reactions.ToDictionary(reaction => reaction.Value, reaction => reaction.Clip);
        Machine = new StateMachine([.. idles.Values, moods.FallingAsleep().Clip, .. reactions.Values.Distinct()]);

        Rig.Face.With(Mouths).With(Thermometer, Crumbs.Object);
        Rig.Body.With(Grime(out var dirt));
        Root.With(new StateChooser(Machine, idles, reactions), Machine, new OpenMouths(Rig, Machine, Mouths), SleepParticles);
        Dirt = dirt;
    }

    public PetRig Rig { get; }

    /// <summary>Carries the state machine.</summary>
    public SceneObject Root => Rig.Root;

    public StateMachine Machine { get; }

    /// <summary>Every value that plays once. Idles and speaking are not among them.</summary>
    public IReadOnlyList<Reaction> Reactions { get; }

    /// <summary>The mouths to switch on by hand while the machine is disabled, widest first.</summary>
    public SceneObject[] Mouths { get; } =
        [.. new[] { "huge", "wide", "open", "small" }.Select(size => Ui.Picture($"face/mouth-{size}").Ordered(MouthOrder).Off())];

    /// <summary>Mud, smell and flies, which show as far as their colour is opaque.</summary>
    public Sprite[] Dirt { get; }

    /// <summary>It is off, and its child 0 is the picture.</summary>
    public SceneObject Thermometer { get; } =
        new SceneObject("Thermometer").At(0.12f, 1.62f).Ordered(Props.Front).Off().With(
            Ui.Picture(Props.Path("thermometer")).Turned(-10).Swaying());

    /// <summary>Its object is off; it plays when that is switched on.</summary>
    public Particles Crumbs { get; } = new SceneObject("Crumbs").At(0, Props.MouthHeight).Off().With(
        new ParticleSorting { Brojka = Props.Front },
        new Particles(Props.Path("crumb"))
        {
            Burst = 6,
            Rate = 16,
            Duration = 0.8f,
            Speed = (1.5f, 3),
            Direction = (0, 180),
            Gravity = 11,
            Spin = 400,
            Size = (0.7f, 1.3f),
            Colours = [Palette.Wood, Palette.Sun, Palette.Paper],
        }).Get<Particles>();

    /// <summary>It is off; snores drift up for as long as it is on.</summary>
    public SceneObject SleepParticles { get; } = new SceneObject("Snores").At(1.15f, 3).Off().With(
        new ParticleSorting { Brojka = Props.Front },
        new Particles(Props.Path("snooze"))
        {
            Burst = 1,
            Rate = 1,
            Life = (2.4f, 2.4f),
            Speed = (0.85f, 0.85f),
            Direction = (55, 70),
            Size = (0.6f, 0.6f),
            Growth = 2.6f,
            Spin = 12,
        });

    /// <summary>Raised once in each round of the sick idle, where the moan belongs. The next three are its like.</summary>
    public event Action? FeelsSick;

    public event Action? FeelsHungry;

    public event Action? FeelsTired;

    public event Action? FeelsBored;

    /// <summary>The sounds are numbered by data/home-sounds.json.</summary>
    private static Reaction[] ReactionTable(HeadGags head, BellyGags belly)
    {
        var somersault = belly.Somersault().Clip;
        return
        [
            new(3, head.Bonk().Clip, Sound: 3, SoundDelay: 0.37f),
            new(4, head.Sneeze().Clip, Sound: 4),
            new(5, head.Hello().Clip, Sound: 24, SoundDelay: 0.15f),
            new(6, head.Raspberry().Clip, Sound: 1, SoundDelay: 0.5f),
            new(10, head.Chew().Clip),
            new(16, belly.Jump().Clip, Sound: 10, SoundDelay: 0.24f),
            new(17, belly.Spin().Clip, Sound: 12, SoundDelay: 0.22f),
            new(18, belly.Laugh().Clip, Sound: 14, SoundDelay: 0.05f),
            new(19, belly.Wobble().Clip, Sound: 48, SoundDelay: 0.45f),
            new(20, belly.Toot().Clip, Sound: 2, SoundDelay: 0.35f),
            new(21, belly.Sing().Clip, Sound: 22, SoundDelay: 0.15f),
            .. Enumerable.Range(22, 5).Select(value => new Reaction(value, somersault, Sound: 51, SoundDelay: 1.02f)),
            new(34, head.Drink().Clip),
            new(35, head.Dizzy().Clip, Sound: 5, SoundDelay: 0.1f),
            new(36, belly.Kiss().Clip, Sound: 32, SoundDelay: 0.2f),
            new(37, belly.Giggle().Clip, Sound: 0, SoundDelay: 0.15f),
            new(38, belly.Hiccup().Clip, Sound: 6, SoundDelay: 0.2f),
            new(39, belly.Burp().Clip, Sound: 7, SoundDelay: 0.45f),
            new(40, belly.Drum().Clip, Sound: 50, SoundDelay: 0.2f),
            new(41, head.Purr().Clip, Sound: 15, SoundDelay: 0.1f),
        ];
    }

    private static SceneObject Grime(out Sprite[] sprites)
    {
        var grime = new SceneObject("Dirt").Ordered(DirtOrder).With(
            Ui.Picture(Props.Path("mud")),
            Ui.Picture(Props.Path("smell")).At(-1.85f, 1.9f).Bobbing(0.12f, 1.7f),
            Ui.Picture(Props.Path("smell")).At(1.75f, 2.2f).Scaled(-1, 1).Bobbing(0.12f, 2.1f),
            Ui.Picture(Props.Path("fly")).At(-1.3f, 3.4f).Bobbing(0.2f, 0.7f).Drifting(0.35f, 1.9f),
            Ui.Picture(Props.Path("fly")).At(1.8f, 1.6f).Bobbing(0.3f, 1.1f).Drifting(0.2f, 0.8f));
        sprites = [.. grime.All<Sprite>()];
        Array.ForEach(sprites, sprite => sprite.Colour = Colour.White.WithAlpha(0));
        return grime;
    }

    private Dictionary<int, Clip> IdlesByValue(Idles idles) => new()
    {
        [0] = idles.Content().Clip.Looping(),
        [2] = idles.Tired(() => FeelsTired?.Invoke()).Clip.Looping(),
        [7] = idles.Sick(() => FeelsSick?.Invoke()).Clip.Looping(),
        [12] = idles.Speaking(() => Machine.GetFloat(Mikrofon_2D_pet.LoudnessParameter)).Clip.Looping(),
        [30] = idles.Asleep().Clip.Looping(),
        [31] = idles.Bored(() => FeelsBored?.Invoke()).Clip.Looping(),
        [32] = idles.Hungry(() => FeelsHungry?.Invoke()).Clip.Looping(),
    };
}
