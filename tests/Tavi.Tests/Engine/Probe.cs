/*
 * Makes the engine's calls to a component visible to tests. The overrides hand a short word to
 * Note, which writes it under the probe's name and then runs Also, so a test can act from inside a
 * step.
 */
namespace Tavi.Tests.Engine;

/// <summary>Writes each step that it takes into a diary, as "name.step".</summary>
internal sealed class Probe(Diary diary, string name = "a") : Component
{
    /// <summary>Runs after each step is written, and is given the step's name.</summary>
    public Action<Probe, string>? Also { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    protected override void OnTriggerEnter(Collider other) => Note("enter");

    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnCollisionEnter(Collider other) => Note("hit");

    protected override void OnBecameVisible() => Note("seen");

    protected override void OnBecameInvisible() => Note("unseen");

    /// <summary>
    /// Reached by name through Send and Post, so renaming it breaks the message test without a
    /// build error.
    /// </summary>
    private void Greet() => Note("greeted");

    private void Greet(string who) => Note($"greeted-{who}");

    /// <summary>
    /// Writes before it runs Also, so a step whose hook throws still leaves its entry.
    /// </summary>
    private void Note(string step)
    {
        diary.Add($"{name}.{step}");
        Also?.Invoke(this, step);
    }
}
