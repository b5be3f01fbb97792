namespace Tavi.Gameplay.Shell;

/// <summary>Sets a label's layer and order at the start.</summary>
public sealed class TextLayer : DrawOrderSetter
{
    public string NazivLayera = "Default";
    public int sortingOrder;

    protected override void OnStart() => Place(NazivLayera, sortingOrder);
}
