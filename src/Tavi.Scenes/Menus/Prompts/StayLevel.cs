namespace Tavi.Scenes.Menus;

/// <summary>Keeps scenery in place while the dialog that it belongs to rises and sinks.</summary>
internal sealed class StayLevel : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Object.Y = 0;
}
