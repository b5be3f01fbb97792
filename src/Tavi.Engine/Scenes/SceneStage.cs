namespace Tavi.Engine;

/// <summary>A tree of live objects with the clock, input and physics that drive it.</summary>
public sealed class SceneStage
{
    private readonly List<Component> running = [];
    private readonly List<Component> starting = [];
    private readonly List<Component> held = [];
    private readonly List<SceneObject> dead = [];
    private Camera? camera;

    internal SceneStage(TimeProvider time)
    {
        Clock = new GameClock(time);
        Scheduler = new Scheduler(Clock);
        Input = new InputState(this);
        Root = SceneObject.RootOf(this);
    }

    /// <summary>The parent of the objects at the top of the scene.</summary>
    public SceneObject Root { get; }

    public GameClock Clock { get; }

    public InputState Input { get; }

    public PhysicsWorld Physics { get; } = new();

    public Camera Camera
    {
        get => camera ?? throw new InvalidOperationException("The scene has no camera.");
        internal set => camera = value;
    }

    internal bool HasCamera => camera is { IsAlive: true };

    internal Scheduler Scheduler { get; }

    internal int OpenModals { get; set; }

    internal bool StartsDue { get; set; }

    /// <summary>Above zero while creation steps run: no enabling step may come before the last of them.</summary>
    internal int HoldsEnabling { get; set; }

    /// <summary>Puts an object at the top of the scene and brings it to life.</summary>
    public SceneObject Add(SceneObject newcomer)
    {
        Root.With(newcomer);
        return newcomer;
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => Find(Root, name);

    public List<SceneObject> FindTagged(string tag) => [.. Root.Tree().Where(member => member.IsActive && member.Tag == tag)];

    /// <summary>The object that a tap at this screen point would hit.</summary>
    public SceneObject? Pick(Vector2 screenPoint) => HasCamera ? Picker.Pick(Root, Camera.ScreenToWorld(screenPoint)) : null;

    /// <summary>The renderers that are on screen and not behind a plate that covers all of it, from back to front.</summary>
    public List<Renderer> Visible()
    {
        using var painter = new Painter();
        return HasCamera ? painter.Visible(this) : [];
    }

    /// <summary>Makes this the ambient stage until the scope ends.</summary>
    internal StageScope Enter() => new(this);

    internal void RunFrame()
    {
        using var scope = Enter();
        RunStarts();
        Clock.BeginFrame();
        Input.BeginFrame();
        Collect(running);
        while (Clock.NextPhysicsStep())
        {
            RunSteps(Step.Physics);
            Physics.Simulate();
            Scheduler.RunRoutines(WaitKind.PhysicsStep);
        }

        RunSteps(Step.Frame);
        Scheduler.RunDelayedCalls();
        Scheduler.RunRoutines(WaitKind.GameTime);
        RunStarts();

        // What was switched on in this frame is posed before it is first drawn.
        Collect(running);
        RunOnAll(Step.Animate);
        RunOnAll(Step.LateFrame);
        Scheduler.RunRoutines(WaitKind.EndOfFrame);
        RunStarts();
        RemoveDead();
    }

    internal void Open(IEnumerable<SceneObject> scene)
    {
        var tops = scene.ToList();
        tops.ForEach(top => top.Link(Root));

        // Creation steps may already ask where the screen's edges are.
        camera = tops.SelectMany(top => top.All<Camera>()).FirstOrDefault();
        SceneObject.Awaken(this, tops);
        RunStarts();
        RemoveDead();
    }

    /// <summary>Disables everything, and only then destroys it.</summary>
    internal void Clear(bool evenKept)
    {
        using var scope = Enter();
        bool Leaves(SceneObject top) => top.IsAlive && (evenKept || !top.IsKept);

        // A disabling step may put something new at the top of the scene.
        while (Root.Children.Where(Leaves).ToList() is { Count: > 0 } leaving)
        {
            leaving.ForEach(top => top.SetActive(false));
            leaving.ForEach(top => top.Destroy());
        }

        RemoveDead();
        running.Clear();
        starting.Clear();
    }

    internal void NotifyPause(bool paused) => Notify(paused ? Step.Pause : Step.Resume);

    internal void NotifyQuit() => Notify(Step.Quit);

    internal void Bury(SceneObject destroyed) => dead.Add(destroyed);

    /// <summary>Keeps a component's enabling for later if creation steps are still running.</summary>
    internal bool Hold(Component component)
    {
        if (HoldsEnabling > 0)
        {
            held.Add(component);
        }

        return HoldsEnabling > 0;
    }

    internal void EnableHeld(List<Component> newcomers)
    {
        newcomers.AddRange(held);
        held.Clear();
        newcomers.ForEach(component => component.Refresh());
    }

    private static SceneObject? Find(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent[i].IsActive && (parent[i].Name == name ? parent[i] : Find(parent[i], name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void Notify(Step step)
    {
        var listeners = new List<Component>();
        Collect(listeners);
        foreach (var listener in listeners.Where(listener => listener.IsRunning))
        {
            listener.Run(step);
        }
    }

    private void Collect(List<Component> found)
    {
        found.Clear();
        Root.CollectRunning(found);
    }

    private void RunStarts()
    {
        while (StartsDue)
        {
            StartsDue = false;
            Collect(starting);
            starting.ForEach(static component => component.StartOnce());
        }
    }

    private void RunSteps(Step step)
    {
        foreach (var component in running)
        {
            if (component.TakesStepsIn(Clock.Frame))
            {
                component.Run(step);
            }
        }
    }

    private void RunOnAll(Step step)
    {
        foreach (var component in running)
        {
            if (component.IsRunning)
            {
                component.Run(step);
            }
        }
    }

    private void RemoveDead()
    {
        for (var i = 0; i < dead.Count; i++)
        {
            dead[i].Link(null);
            foreach (var component in dead[i].All<Component>().ToList())
            {
                component.Run(Step.Destroy);
            }
        }

        dead.Clear();
    }
}
