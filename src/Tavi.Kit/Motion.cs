namespace Tavi.Kit;

/// <summary>Ready-made entrances and idle motions. Place and scale the object first: they move about where it then is.</summary>
public static class Motion
{
    /// <summary>Pops up whenever it is switched on.</summary>
    public static SceneObject Popping(this SceneObject subject, float delay = 0)
    {
        var size = subject.LocalScale.X;
        var clip = new Clip("Pop", delay + 0.28f).Scale(subject, (delay, 0.6f * size), (delay + 0.28f, size, Ease.Back));
        return subject.Entering(clip.Opacity(subject, (delay, delay > 0 ? 0 : 0.3f), (delay + 0.08f, 1)));
    }

    /// <summary>Falls into place from above whenever it is switched on.</summary>
    public static SceneObject DroppingIn(this SceneObject subject, float height = 2) =>
        subject.Entering(new Clip("Drop", 0.5f).Y(subject, (0, subject.LocalY + height), (0.5f, subject.LocalY, Ease.Back)));

    public static SceneObject Bobbing(this SceneObject subject, float height = 0.08f, float period = 2) =>
        subject.Repeating(new Clip("Bob", period).Y(subject, ThereAndBack(subject.LocalY, height, period)));

    public static SceneObject Drifting(this SceneObject subject, float width = 0.3f, float period = 9) =>
        subject.Repeating(new Clip("Drift", period).X(subject, ThereAndBack(subject.LocalX, width, period)));

    public static SceneObject Swaying(this SceneObject subject, float degrees = 4, float period = 3) =>
        subject.Repeating(new Clip("Sway", period).Rotation(subject, ThereAndBack(subject.LocalRotation, degrees, period)));

    public static SceneObject Pulsing(this SceneObject subject, float share = 0.04f, float period = 1.2f) =>
        subject.Repeating(new Clip("Pulse", period)
            .Scale(subject, ThereAndBack(subject.LocalScale.X, subject.LocalScale.X * share, period)));

    public static SceneObject Spinning(this SceneObject subject, float period = 12) =>
        subject.Repeating(new Clip("Spin", period).Rotation(subject, (0, 0), (period, -360, Ease.Linear)));

    /// <summary>Plays a clip once whenever the object is switched on, also in a pause.</summary>
    public static SceneObject Entering(this SceneObject subject, Clip clip) =>
        subject.With(new ClipPlayer(clip) { PlayOnEnable = true, IgnoresTimeScale = true });

    /// <summary>Loops a clip, in game time, while the object is on.</summary>
    public static SceneObject Repeating(this SceneObject subject, Clip clip) =>
        subject.With(new ClipPlayer(clip.Looping()) { PlayOnEnable = true });

    private static Key[] ThereAndBack(float middle, float reach, float period) =>
        [(0, middle - reach), (period / 2, middle + reach), (period, middle - reach)];
}
