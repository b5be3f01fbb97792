namespace Tavi.Gameplay.Shell;

/// <summary>Pins its object to the screen's left edge at the start.</summary>
public class zalepiLevo : Component
{
    public required Camera GlavnaKamera;

    protected override void OnStart() => Object.X = GlavnaKamera.View.Min.X;
}
