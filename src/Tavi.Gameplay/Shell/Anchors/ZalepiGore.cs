namespace Tavi.Gameplay.Shell;

/// <summary>Pins its object to the screen's top edge at the start.</summary>
public sealed class ZalepiGore : Component
{
    public required Camera GlavnaKameran;

    protected override void OnStart() => Object.Y = GlavnaKameran.View.Max.Y;
}
