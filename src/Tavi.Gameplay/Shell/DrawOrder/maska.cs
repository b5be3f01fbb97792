namespace Tavi.Gameplay.Shell;

/// <summary>Sets a cover's layer and order whenever it is enabled.</summary>
public sealed class maska : DrawOrderSetter
{
    public string imeLayera = "Default";
    public int no_sortingLayer;

    protected override void OnEnable() => Place(imeLayera, no_sortingLayer);
}
