using Tavi.Kit.Pet;

namespace Tavi.Scenes.Home.Pet;

/// <summary>Makes the things and effects that the pet's clips bring out, and hangs them on the rig.</summary>
internal sealed class Props(PetRig rig)
{
    /// <summary>In front of everything that is worn.</summary>
    public const int Front = 60;

    public const float MouthHeight = 1.6f;

    public static string Path(string picture) => $"pet-props/{picture}";

    /// <summary>A hidden prop that moves with the body.</summary>
    public SceneObject Held(string picture, float x, float y) => Hang(rig.Body, Ui.Picture(Path(picture)).At(x, y).Off());

    /// <summary>A hidden prop that stays where it is when the body moves.</summary>
    public SceneObject Loose(string picture, float x, float y) => Hang(rig.Root, Ui.Picture(Path(picture)).At(x, y).Off());

    public Particles Stars(float y) => Effect(0, y, new Particles(Path("star"))
    {
        PlayOnEnable = false,
        Burst = 7,
        Speed = (4.5f, 6),
        Direction = (10, 170),
        Life = (0.5f, 0.8f),
        Gravity = 6,
        Spin = 300,
    });

    public Particles Hearts() => Effect(0, 3.4f, new Particles(Path("heart"))
    {
        PlayOnEnable = false,
        Burst = 2,
        Area = new(3.4f, 0.4f),
        Speed = (0.9f, 1.5f),
        Direction = (65, 115),
        Size = (0.6f, 1),
    });

    /// <summary>One note, which floats up and away from the pet's middle.</summary>
    public Particles Note(float x, float y) => Effect(x, y, new Particles(Path("note"), Path("notes"))
    {
        PlayOnEnable = false,
        Burst = 1,
        Speed = (2, 2.4f),
        Direction = x > 0 ? (35, 65) : (115, 145),
        Life = (0.9f, 1.1f),
        Spin = 30,
        Colours = Palette.Bright,
    });

    public Particles Confetti() => Effect(0, 3.2f, new Particles("fx/confetti", "fx/star")
    {
        PlayOnEnable = false,
        Burst = 40,
        Speed = (2.5f, 6),
        Direction = (25, 155),
        Life = (0.9f, 1.4f),
        Gravity = 7,
        Spin = 500,
        Colours = Palette.Bright,
    });

    public Particles Sparkles() => Effect(0, 2, new Particles("fx/sparkle")
    {
        PlayOnEnable = false,
        Burst = 12,
        Area = new(3.8f, 3.6f),
        Speed = (0.3f, 0.9f),
        Size = (0.8f, 1.6f),
        Colours = [Palette.Sun, Colour.White],
    });

    /// <summary>Drops that fan out about a direction.</summary>
    public Particles Spray(float x, float y, float direction, int count) => Effect(x, y, new Particles(Path("drop"))
    {
        PlayOnEnable = false,
        Burst = count,
        Speed = (2.5f, 4.5f),
        Direction = (direction - 40, direction + 40),
        Life = (0.35f, 0.6f),
        Size = (0.7f, 1.2f),
        Gravity = 8,
    });

    public Particles Puffs(float x, float y, float direction, Colour colour, int count = 3) => Effect(x, y, new Particles(Path("puff"))
    {
        PlayOnEnable = false,
        Burst = count,
        Speed = (1.2f, 2.4f),
        Direction = (direction - 30, direction + 30),
        Size = (0.45f, 0.7f),
        Growth = 1.8f,
        Colour = colour,
    });

    /// <summary>They leave the mouth sideways, so as not to rise over the eyes.</summary>
    public Particles Bubbles(float direction) => Effect(0, MouthHeight, new Particles(Path("bubble"))
    {
        PlayOnEnable = false,
        Burst = 4,
        Speed = (2, 3.4f),
        Direction = (direction - 15, direction + 15),
        Size = (0.2f, 0.45f),
        Growth = 1.5f,
        Gravity = -3,
    });

    /// <summary>What a landing kicks up behind the pet.</summary>
    public Particles Dust() => Hang(rig.Root, new SceneObject("Dust").At(0, 0.15f).With(new Particles("fx/puff")
    {
        PlayOnEnable = false,
        Burst = 18,
        Area = new(3.6f, 0.1f),
        Speed = (0.6f, 1.8f),
        Direction = (0, 180),
        Life = (0.3f, 0.5f),
        Growth = 1.6f,
    })).Ordered(-Front).Get<Particles>();

    private static SceneObject Hang(SceneObject holder, SceneObject prop)
    {
        holder.With(prop.Ordered(Front));
        return prop;
    }

    private Particles Effect(float x, float y, Particles effect)
    {
        Hang(rig.Body, new SceneObject("Effect").At(x, y).With(effect));
        return effect;
    }
}
