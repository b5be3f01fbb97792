using Tavi.Gameplay.Home;
using Tavi.Scenes.DressUp;
using Tavi.Scenes.Home.Pet;

namespace Tavi.Scenes.Home;

/// <summary>The pet standing in the room, ready for a controller on <see cref="Figure"/>.</summary>
internal sealed class PetFigure
{
    /// <summary>At every stage of growth these put the pet on the carpet, with its head where taps count as the head.</summary>
    private const float Feet = -3.35f, Size = 1.12f;

    private const int MenuOpen = 1;

    public PetFigure()
    {
        var twinkles = new SceneObject("Twinkles").At(0, 2).Off().With(new Particles("fx/sparkle")
        {
            Rate = 5,
            Area = new Vector2(4.4f, 4),
            Speed = (0.1f, 0.3f),
            Size = (0.6f, 1.3f),
            Colours = [Colour.White, Palette.Sun],
        });
        MenuMachine = new StateMachine(new Clip("Closed", 0).Hide(twinkles), new Clip("Open", 0).Show(twinkles))
            .When(machine => machine.GetInt(PetController.Parameter) == MenuOpen, "Open")
            .When(machine => machine.GetInt(PetController.Parameter) != MenuOpen, "Closed");
        Animated.Root.With(Collider.Capsule(3, 3.7f).Shifted(0, 1.78f), Mediator());
        Figure = new SceneObject("Karakter").At(0, Feet).Scaled(Size).With(Animated.Root, twinkles, MenuMachine);
        InView = new PetInView(Figure, Animated.Rig.Body);
        var (scale, height) = Growth.Newborn;
        Root = new SceneObject("Karakter_root").At(0, height).Scaled(scale).With(new SceneObject("Fit").With(InView, Figure));
    }

    public AnimatedPet Animated { get; } = new();

    /// <summary>What growing up scales and moves.</summary>
    public SceneObject Root { get; }

    /// <summary>Fits the pet into what the screens that raise it leave free.</summary>
    public PetInView InView { get; }

    /// <summary>What is hidden and shown. It stands at the pet's feet, and its child 0 is the animated pet with its collider.</summary>
    public SceneObject Figure { get; }

    /// <summary>The figure's own state machine, which twinkles while a dress-up menu has set it to 1.</summary>
    public StateMachine MenuMachine { get; }

    /// <summary>The controller's records, by animation value.</summary>
    public PetController.Animacija[] Reactions
    {
        get
        {
            var records = new PetController.Animacija[Animated.Reactions.Max(reaction => reaction.Value) + 1];
            Array.Fill(records, new(0));
            foreach (var reaction in Animated.Reactions)
            {
                records[reaction.Value] = new(reaction.Length, reaction.Sound is not null, reaction.Sound ?? 0, reaction.SoundDelay);
            }

            return records;
        }
    }

    private MediatorZaZvuke Mediator()
    {
        var mediator = new MediatorZaZvuke();
        Animated.FeelsSick += mediator.Pusti_Zvuk_Bolestan;
        Animated.FeelsHungry += mediator.Pusti_Zvuk_Gladan;
        Animated.FeelsTired += mediator.Pusti_Zvuk_Umoran;
        Animated.FeelsBored += mediator.Pusti_Zvuk_Dosadno_Mu;
        return mediator;
    }
}
