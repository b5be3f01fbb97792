namespace Tavi.Gameplay.Shell;

/// <summary>Sets an effect's order at the start.</summary>
public sealed class ParticleSorting : DrawOrderSetter
{
    public int Brojka = 9;

    protected override void OnStart() => Place(order: Brojka);
}
