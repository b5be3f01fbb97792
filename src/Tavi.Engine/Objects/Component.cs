namespace Tavi.Engine;

/// <summary>One behaviour of a scene object. The stage calls its steps; docs/engine.md gives their order.</summary>
public abstract class Component : ISceneNode
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool removed;
    private bool hasRoutines;
    private long enabledInFrame = -1;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>This component's own switch. Switching it off stops its steps, but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A destroyed component counts as gone, though a static field may still hold it.</summary>
    public bool IsAlive => !removed && Object is { IsAlive: true };

    private SceneStage Home => Object.Home ?? throw new InvalidOperationException($"{this} is not on a stage yet.");

    /// <summary>Runs the routine up to its first wait. On an object that is off it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Object.IsActive)
        {
            hasRoutines = true;
            Home.Scheduler.Start(routine);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopRoutines()
    {
        if (hasRoutines)
        {
            hasRoutines = false;
            Home.Scheduler.StopRoutines(this);
        }
    }

    /// <summary>Calls after that much game time, even if the object is off by then.</summary>
    public void CallAfter(float seconds, Action action) => Home.Scheduler.Add(this, action, seconds, null);

    public void CallRepeating(float first, float interval, Action action) => Home.Scheduler.Add(this, action, first, interval);

    public bool IsCallPending(Action action) => Home.Scheduler.Pending(this, action).Any();

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null)
    {
        foreach (var call in Home.Scheduler.Pending(this, action))
        {
            call.Cancel();
        }
    }

    /// <summary>Ends this component alone; its object lives on.</summary>
    public void Remove()
    {
        removed = true;
        Refresh();
    }

    public override string ToString() => $"{GetType().Name} on '{Object}'";

    void ISceneNode.AttachTo(SceneObject owner)
    {
        Object = owner;
        owner.Add(this);
    }

    /// <summary>Once, when the object joins a stage, even if it is off.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the first enabling and before the first frame step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After the frame steps and routines, where clips, particles and idle motion move on.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>After animation, for what follows something else.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The game went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    /// <summary>The program is about to end; disabling and destruction follow.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>A collider of this object or of its body began to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Two solid colliders met, and have been pushed apart.</summary>
    protected virtual void OnCollisionEnter(Collider other)
    {
    }

    /// <summary>Reported by a <see cref="VisibilityWatch"/> on the same object.</summary>
    protected virtual void OnBecameVisible()
    {
    }

    protected virtual void OnBecameInvisible()
    {
    }

    internal void Create()
    {
        if (!created)
        {
            created = true;
            Run(Step.Create);
        }
    }

    /// <summary>Runs the enabling or disabling step if the switches now call for one.</summary>
    internal void Refresh()
    {
        if (!created)
        {
            return;
        }

        if (!Object.IsActive || removed)
        {
            StopRoutines();
        }

        var shouldRun = enabled && !removed && Object.IsActive;
        if (shouldRun == IsRunning || (shouldRun && Home.Hold(this)))
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            enabledInFrame = Home.Clock.Frame;
            Home.StartsDue |= !started;
        }

        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal void StartOnce()
    {
        if (IsRunning && !started)
        {
            started = true;
            Run(Step.Start);
        }
    }

    /// <summary>What was switched on in this frame waits for the next, so that one key press acts once.</summary>
    internal bool TakesStepsIn(long frame) => IsRunning && started && enabledInFrame < frame;

    internal void Run(Step step, Collider? other = null)
    {
        try
        {
            Dispatch(step, other!);
        }
        catch (Exception exception)
        {
            Log.Error($"The step {step} of {this} failed.", exception);
        }
    }

    private void Dispatch(Step step, Collider other)
    {
        switch (step)
        {
            case Step.Create: OnCreate(); break;
            case Step.Enable: OnEnable(); break;
            case Step.Start: OnStart(); break;
            case Step.Physics: OnPhysicsStep(); break;
            case Step.Frame: OnFrame(); break;
            case Step.Animate: OnAnimate(); break;
            case Step.LateFrame: OnLateFrame(); break;
            case Step.Disable: OnDisable(); break;
            case Step.Destroy: OnDestroy(); break;
            case Step.Pause: OnPause(true); break;
            case Step.Resume: OnPause(false); break;
            case Step.Quit: OnQuit(); break;
            case Step.TriggerEnter: OnTriggerEnter(other); break;
            case Step.TriggerStay: OnTriggerStay(other); break;
            case Step.TriggerExit: OnTriggerExit(other); break;
            case Step.CollisionEnter: OnCollisionEnter(other); break;
            case Step.BecameVisible: OnBecameVisible(); break;
            case Step.BecameInvisible: OnBecameInvisible(); break;
        }
    }
}
