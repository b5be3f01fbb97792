namespace Tavi.Gameplay.Shell;

/// <summary>Destroys its own object some seconds after the start.</summary>
public sealed class UnistiSe : Component
{
    public float vreme;

    protected override void OnStart() => Object.Destroy(vreme);
}
