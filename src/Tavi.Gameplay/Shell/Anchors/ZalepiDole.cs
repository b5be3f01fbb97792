namespace Tavi.Gameplay.Shell;

/// <summary>Pins its object to the screen's bottom edge at the start.</summary>
public sealed class ZalepiDole : Component
{
    public required Camera GlavnaKameran;

    protected override void OnStart() => Object.Y = GlavnaKameran.View.Min.Y;
}
