namespace Tavi.Engine;

/// <summary>Runs an action when its own object is tapped, for buttons that a scene wires up itself.</summary>
public sealed class TapAction(Action action) : Component
{
    private readonly TapRule tap = new();

    protected override void OnDisable() => tap.Forget();

    protected override void OnFrame()
    {
        if (tap.Poll() == Object)
        {
            action();
        }
    }
}
