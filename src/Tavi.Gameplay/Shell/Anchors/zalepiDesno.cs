namespace Tavi.Gameplay.Shell;

/// <summary>Pins its object to the screen's right edge at the start.</summary>
public class zalepiDesno : Component
{
    public required Camera GlavnaKameran;

    protected override void OnStart() => Object.X = GlavnaKameran.View.Max.X;
}
