namespace Tavi.Gameplay.Home;

/// <summary>Reports when its object is shown or hidden, whoever does it.</summary>
internal sealed class ShowingWatch(Action? shown = null, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown?.Invoke();

    protected override void OnDisable() => hidden?.Invoke();
}
