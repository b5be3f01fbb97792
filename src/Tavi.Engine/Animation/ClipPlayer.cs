namespace Tavi.Engine;

/// <summary>Plays named clips, one at a time. A clip that ends leaves its objects in its last pose.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private readonly ClipState[] states = [.. clips.Select(clip => new ClipState(clip))];
    private ClipState? playing;

    /// <summary>Plays the first clip from its start whenever the object is switched on.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Goes on while the game is paused, as the motion of menus should.</summary>
    public bool IgnoresTimeScale { get; init; }

    /// <summary>The name of the clip that is playing.</summary>
    public string? Playing => playing?.Clip.Name;

    public bool IsPlaying => playing is not null;

    public ClipState this[string name]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Clip.Name == name)
                {
                    return state;
                }
            }

            throw new KeyNotFoundException($"{this} has no clip '{name}'.");
        }
    }

    /// <summary>Plays a clip, by default the first. One that is already playing just goes on.</summary>
    public void Play(string? name = null)
    {
        var state = name is null ? states[0] : this[name];
        if (state == playing)
        {
            return;
        }

        Stop();
        playing = state;
        state.Time = state is { Speed: < 0, Time: 0 } ? state.Length : state.Time;
        state.Clip.Sample(state.Time);
    }

    /// <summary>Plays a clip from its start, even if it is playing.</summary>
    public void Restart(string? name = null)
    {
        Stop();
        Play(name);
    }

    public void Rewind() => playing?.Time = 0;

    public void Stop()
    {
        Rewind();
        playing = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (playing is not { } state)
        {
            return;
        }

        var (before, step) = (state.Time, state.Speed * (IgnoresTimeScale ? GameClock.FrameLength : Clock.Delta));
        var now = state.Time = state.Clip.Advance(before, step);
        state.Clip.Sample(now);
        if (playing == state && !state.Clip.Loops && (step > 0 ? now >= state.Length : step < 0 && now <= 0))
        {
            Stop();
        }

        // Last, because an event may well start another clip.
        state.Clip.RaiseEvents(before, step);
    }
}
