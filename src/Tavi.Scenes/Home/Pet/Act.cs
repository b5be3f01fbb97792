using Tavi.Kit.Pet;

namespace Tavi.Scenes.Home.Pet;

/// <summary>
/// The words that the pet's clips are written in. Leaves, ears and tail trail after the body by themselves,
/// unless a later word moves them.
/// </summary>
internal sealed class Act(PetRig rig, string name, float length)
{
    private const float Lag = 0.07f;
    private const int TraceSteps = 20;

    public Clip Clip { get; } = new(name, length);

    /// <summary>Keys that leave a value, swing to either side of it a number of times, and come back.</summary>
    public static Key[] Swing(float from, float until, int swings, float reach, float about = 0, float fade = 1) =>
    [
        (from, about),
        .. Enumerable.Range(0, swings)
            .Select(i => new Key(float.Lerp(from, until, (i + 0.5f) / swings), about + reach * MathF.Pow(-fade, i))),
        (until, about),
    ];

    /// <summary>Keys that go from one value to another and back, a number of times.</summary>
    public static Key[] Beat(float from, float until, int beats, float rest, float peak) =>
        [.. Enumerable.Range(0, 2 * beats + 1).Select(i => new Key(float.Lerp(from, until, i / (2f * beats)), i % 2 == 0 ? rest : peak))];

    /// <summary>Keys that follow a formula, which is given the share of the time that has passed.</summary>
    public static Key[] Traced(float from, float until, Func<float, float> value, Ease ease) =>
    [
        .. Enumerable.Range(0, TraceSteps + 1)
            .Select(step => step / (float)TraceSteps)
            .Select(share => new Key(float.Lerp(from, until, share), value(share), ease)),
    ];

    /// <summary>The body's height; its width gives way.</summary>
    public Act Squash(params Key[] keys)
    {
        Clip.Squash(rig.Body, keys).ScaleY(rig.Sprout, Trailing(keys, height => height * height));
        return Ears(Trailing(keys, height => (height - 1) * 90));
    }

    /// <summary>Degrees to the left.</summary>
    public Act Lean(params Key[] keys)
    {
        Clip.Rotation(rig.Body, keys);
        return Leaves(Trailing(keys, degrees => degrees * 1.8f)).Tail(Trailing(keys, degrees => Math.Clamp(degrees * -2, -15, 25)));
    }

    public Act Hop(params Key[] keys)
    {
        Clip.Y(rig.Body, keys).Scale(rig.Shadow, Mapped(keys, height => 1 / (1 + height * 0.4f)));
        return this;
    }

    public Act Slide(params Key[] keys)
    {
        Clip.X(rig.Body, keys).X(rig.Shadow, keys);
        return this;
    }

    /// <summary>Turns the face to the right, by sliding it over the head.</summary>
    public Act Turn(params Key[] keys) => Also(clip => clip.X(rig.Face, keys));

    /// <summary>Lifts the face.</summary>
    public Act Nod(params Key[] keys) => Also(clip => clip.Y(rig.Face, keys));

    public Act Leaves(params Key[] keys) => Also(clip => clip.Rotation(rig.Sprout, keys));

    public Act Tail(params Key[] keys) => Bone("tail", keys);

    /// <summary>Degrees that both arms are raised by.</summary>
    public Act Arms(params Key[] keys) => Pair("arm", keys);

    /// <summary>Degrees that both legs are spread by.</summary>
    public Act Legs(params Key[] keys) => Pair("leg", keys);

    /// <summary>Degrees that both ears are pricked up by.</summary>
    public Act Ears(params Key[] keys) => Pair("ear", keys);

    /// <summary>Turns both arms the same way, so that one rises as the other falls.</summary>
    public Act Paddle(params Key[] keys) => Bone("arm-left", keys).Bone("arm-right", keys);

    public Act Bone(string bone, params Key[] keys) => Also(clip => clip.Rotation(rig.Bones[bone], keys));

    /// <summary>Wags the tail from start to end.</summary>
    public Act Wag(int swings) => Tail(Swing(0, length, swings, 18, about: 5));

    /// <summary>Each expression holds from its time until the next.</summary>
    public Act Faces(params (float From, Expression Face)[] faces) => Also(clip => clip.Drive(time =>
    {
        var now = faces.Length - 1;
        while (now > 0 && faces[now].From > time)
        {
            now--;
        }

        rig.Expression = faces[now].Face;
    }));

    public Act Emit(Particles effect, params float[] times)
    {
        foreach (var time in times)
        {
            Clip.Event(time, effect.Play);
        }

        return this;
    }

    /// <summary>Pops a prop up, and shrinks it away again.</summary>
    public Act Prop(SceneObject prop, float from, float until, float size = 1) => Also(clip => clip
        .Show(prop, from, until)
        .Scale(prop, (from, 0.2f * size), (from + 0.2f, size, Ease.Back), (until - 0.12f, size), (until, 0.2f * size, Ease.In)));

    public Act Also(Action<Clip> more)
    {
        more(Clip);
        return this;
    }

    private static Key[] Mapped(Key[] keys, Func<float, float> map) => [.. keys.Select(key => key with { Value = map(key.Value) })];

    private Key[] Trailing(Key[] keys, Func<float, float> map) =>
        [.. Mapped(keys, map).Select(key => key with { Time = Math.Min(key.Time + Lag, length) })];

    private Act Pair(string limb, Key[] keys) => Bone($"{limb}-right", keys).Bone($"{limb}-left", Mapped(keys, degrees => -degrees));
}
