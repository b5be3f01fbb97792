namespace Tavi.Gameplay.Shell;

/// <summary>Pins its object to the screen's right edge at creation.</summary>
public sealed class DesnoNew : Component
{
    public required Camera HudKamera;

    protected override void OnCreate() => Object.X = HudKamera.View.Max.X;
}
