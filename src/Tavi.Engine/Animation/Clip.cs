namespace Tavi.Engine;

/// <summary>An animation of particular objects, with events along the way. Values are local and absolute.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<Action<float>> drivers = [];
    private readonly List<(float Time, Action Action)> events = [];

    public string Name => name;

    /// <summary>Seconds at normal speed.</summary>
    public float Length => length;

    public bool Loops { get; private set; }

    internal List<(Channel Channel, Key[] Keys)> Tracks { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip X(SceneObject target, params Key[] keys) => Track(target, Property.X, keys);

    public Clip Y(SceneObject target, params Key[] keys) => Track(target, Property.Y, keys);

    public Clip Rotation(SceneObject target, params Key[] keys) => Track(target, Property.Rotation, keys);

    public Clip ScaleX(SceneObject target, params Key[] keys) => Track(target, Property.ScaleX, keys);

    public Clip ScaleY(SceneObject target, params Key[] keys) => Track(target, Property.ScaleY, keys);

    public Clip Scale(SceneObject target, params Key[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    /// <summary>Keys give the height; the width gives way, as something soft does.</summary>
    public Clip Squash(SceneObject target, params Key[] keys) =>
        ScaleY(target, keys).ScaleX(target, [.. keys.Select(key => key with { Value = 1 / MathF.Sqrt(key.Value) })]);

    public Clip Opacity(SceneObject target, params Key[] keys) => Track(target, Property.Opacity, keys);

    /// <summary>Switches the object on between two times, and off outside them.</summary>
    public Clip Show(SceneObject target, float from = 0, float until = float.PositiveInfinity) =>
        Track(target, Property.Shown, [(-1, 0), (from, 1, Ease.Step), (until, 0, Ease.Step)]);

    /// <summary>Switches the object off between two times, and on outside them.</summary>
    public Clip Hide(SceneObject target, float from = 0, float until = float.PositiveInfinity) =>
        Track(target, Property.Shown, [(-1, 1), (from, 0, Ease.Step), (until, 1, Ease.Step)]);

    /// <summary>Hands the clip's time to code, for motion that keys would describe badly. It is not blended or put back.</summary>
    public Clip Drive(Action<float> pose)
    {
        drivers.Add(pose);
        return this;
    }

    public Clip Event(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    /// <summary>Poses the objects as they are at a time.</summary>
    public void Sample(float time)
    {
        foreach (var (channel, keys) in Tracks)
        {
            channel.Write(Key.Sample(keys, time));
        }

        RunDrivers(time);
    }

    internal void RunDrivers(float time)
    {
        foreach (var pose in drivers)
        {
            pose(time);
        }
    }

    /// <summary>The time after a step, which wraps round in a loop and otherwise stops at either end.</summary>
    internal float Advance(float time, float step)
    {
        if (!Loops || length <= 0)
        {
            return Math.Clamp(time + step, 0, length);
        }

        // Any further rounding on the way forward could raise an event twice, or skip it.
        var wrapped = (time + step) % length;
        return wrapped < 0 ? wrapped + length : wrapped;
    }

    /// <summary>Raises the events that a step forward passes. One at the very end is raised when the end is reached.</summary>
    internal void RaiseEvents(float time, float step)
    {
        var reached = time + step;
        foreach (var (at, action) in events)
        {
            var passed = at >= time && (at < reached || reached >= length);
            if (step > 0 && time < length && (passed || (Loops && at < reached - length)))
            {
                Guard.Run(action);
            }
        }
    }

    private Clip Track(SceneObject target, Property property, Key[] keys)
    {
        Tracks.Add((new Channel(target, property), keys));
        return this;
    }
}
