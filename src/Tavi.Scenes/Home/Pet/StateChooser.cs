namespace Tavi.Scenes.Home.Pet;

/// <summary>
/// Takes the pet's state machine to the state that "IndeksAnim" asks for. A reaction plays once for each time that its value
/// is set; an idle waits for chewing and for falling asleep, which are played by name, to end.
/// </summary>
internal sealed class StateChooser(StateMachine machine, Dictionary<int, Clip> idles, Dictionary<int, Clip> reactions) : Component
{
    private int lastValue;

    protected override void OnAnimate()
    {
        var value = machine.GetInt(AnimatedPet.AnimationParameter);
        if (machine.Enabled && Next(value) is { } state)
        {
            machine.Play(state);
        }

        lastValue = value;
    }

    private string? Next(int value)
    {
        if (reactions.TryGetValue(value, out var reaction))
        {
            return value != lastValue ? reaction.Name : machine.HasFinished ? AnimatedPet.DefaultState : null;
        }

        var idle = idles.GetValueOrDefault(value)?.Name ?? AnimatedPet.DefaultState;
        var busy = machine is { HasFinished: false, State: AnimatedPet.ChewingState or AnimatedPet.FallingAsleepState };
        return busy || idle == machine.State ? null : idle;
    }
}
