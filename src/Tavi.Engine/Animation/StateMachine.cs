namespace Tavi.Engine;

/// <summary>
/// Plays one clip for each state, starting with the first, and changes state by its parameters. It blends between
/// states, and puts back whatever the new state does not animate. Disabling the component freezes the pose.
/// </summary>
public sealed class StateMachine(params Clip[] states) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<(string? From, string To, Func<StateMachine, bool> Condition)> transitions = [];
    private readonly PoseBlender blender = new();
    private Clip current = states[0];
    private bool entered;

    public float Speed { get; set; } = 1;

    public float BlendTime { get; init; } = 0.12f;

    public string State => current.Name;

    /// <summary>Seconds into the state's clip.</summary>
    public float Time { get; private set; }

    public bool HasFinished => !current.Loops && Time >= current.Length;

    /// <summary>Goes to a state from any other while the condition holds. The first transition that can act does.</summary>
    public StateMachine When(Func<StateMachine, bool> condition, string to) => When(null, condition, to);

    public StateMachine When(string? from, Func<StateMachine, bool> condition, string to)
    {
        transitions.Add((from, to, condition));
        return this;
    }

    /// <summary>Goes on to a state when the clip of another has ended.</summary>
    public StateMachine After(string from, string to) => When(from, machine => machine.HasFinished, to);

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>For conditions: whether the trigger was set. Asking uses it up.</summary>
    public bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    /// <summary>Enters a state at its start, whatever the parameters say.</summary>
    public void Play(string state)
    {
        current = states.FirstOrDefault(clip => clip.Name == state) ?? throw new KeyNotFoundException($"{this} has no state '{state}'.");
        (Time, entered) = (0, true);
        blender.Begin(current);
    }

    /// <summary>Puts back all that it has moved, at once, and returns to the first state.</summary>
    public void Reset()
    {
        blender.Rest();
        (current, Time, entered) = (states[0], 0, false);
    }

    protected override void OnDisable()
    {
        // A hidden object starts afresh when it is shown again.
        if (!Object.IsActive)
        {
            Reset();
        }
    }

    protected override void OnAnimate()
    {
        if (!entered)
        {
            Play(State);
        }

        FollowTransitions();
        var (clip, before, step) = (current, Time, Clock.Delta * Speed);
        Time = clip.Advance(before, step);
        blender.Pose(Time, BlendTime > 0 ? Clock.Delta / BlendTime : 1);
        clip.RunDrivers(Time);
        clip.RaiseEvents(before, step);
    }

    private void FollowTransitions()
    {
        foreach (var (from, to, condition) in transitions)
        {
            if ((from is null ? to != State : from == State) && condition(this))
            {
                Play(to);
                return;
            }
        }
    }
}
