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
        Speed = (2.5f, 4),
        Direction = (10, 170),
        Gravity = 6,
        Spin = 300,
        Size = (0.7f, 1.1f),
    });

    public Particles Hearts() => Effect(0, 3, new Particles(Path("heart"))
    {
        PlayOnEnable = false,
        Burst = 2,
        Area = new(3, 0.6f),
        Speed = (0.9f, 1.5f),
        Direction = (65, 115),
        Life = (0.9f, 1.2f),
        Size = (0.5f, 0.9f),
    });

    public Particles Notes(float y) => Effect(0, y, new Particles(Path("note"), Path("notes"))
    {
        PlayOnEnable = false,
        Burst = 1,
        Speed = (2.2f, 2.8f),
        Direction = (5, 175),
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
        Gravity = 7,
        Life = (0.9f, 1.4f),
        Spin = 500,
        Colours = Palette.Bright,
    });

    public Particles Sparkles() => Effect(0, 2, new Particles("fx/sparkle")
    {
        PlayOnEnable = false,
        Burst = 12,
        Area = new(3.4f, 3.2f),
        Speed = (0.3f, 0.9f),
        Size = (0.8f, 1.6f),
        Colours = [Palette.Sun, Colour.White],
    });

    /// <summary>Drops that fan out about a direction.</summary>
    public Particles Spray(float x, float y, float direction, int count) => Effect(x, y, new Particles(Path("drop"))
    {
        PlayOnEnable = false,
        Burst = count,
        Speed = (2, 4),
        Direction = (direction - 40, direction + 40),
        Gravity = 8,
        Life = (0.4f, 0.7f),
        Size = (0.6f, 1),
    });

    public Particles Puffs(float x, float y, float direction, Colour colour, int count = 3) => Effect(x, y, new Particles(Path("puff"))
    {
        PlayOnEnable = false,
        Burst = count,
        Speed = (0.8f, 1.8f),
        Direction = (direction - 30, direction + 30),
        Size = (0.5f, 0.8f),
        Growth = 1.8f,
        Colour = colour,
    });

    public Particles Bubbles() => Effect(0, MouthHeight, new Particles(Path("bubble"))
    {
        PlayOnEnable = false,
        Burst = 4,
        Speed = (1.4f, 2.4f),
        Direction = (0, 180),
        Gravity = -2,
        Size = (0.25f, 0.5f),
        Growth = 1.4f,
    });

    /// <summary>What a landing kicks up.</summary>
    public Particles Dust() => Hang(rig.Root, new SceneObject("Dust").At(0, 0.1f).With(new Particles("fx/puff")
    {
        PlayOnEnable = false,
        Burst = 12,
        Area = new(3.4f, 0.1f),
        Speed = (0.4f, 1.2f),
        Direction = (0, 180),
        Life = (0.3f, 0.55f),
        Growth = 2.2f,
    })).Get<Particles>();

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
