namespace Tavi.Engine;

/// <summary>While an object of the overlay that carries this is active, the game stands still and gets no input.</summary>
public sealed class Modal : Component
{
    protected override void OnEnable() => Object.Home!.OpenModals++;

    protected override void OnDisable() => Object.Home!.OpenModals--;
}
