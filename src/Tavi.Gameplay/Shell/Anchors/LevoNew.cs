namespace Tavi.Gameplay.Shell;

/// <summary>Pins its object to the screen's left edge at creation.</summary>
public sealed class LevoNew : Component
{
    public required Camera HudKamera;

    protected override void OnCreate() => Object.X = HudKamera.View.Min.X;
}
