namespace Tavi.Gameplay.Shell;

/// <summary>Sets an effect's layer and order at the start.</summary>
public sealed class LayerForParticle : DrawOrderSetter
{
    public string layer = "Default";
    public int red_broj;

    protected override void OnStart() => Place(layer, red_broj);
}
