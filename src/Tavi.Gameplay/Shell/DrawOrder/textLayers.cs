namespace Tavi.Gameplay.Shell;

/// <summary>Sets a mini-game label's layer (sortingID) and order (sortingLayer) at the start.</summary>
public class textLayers : DrawOrderSetter
{
    public int sortingLayer;
    public string sortingID = "Default";

    protected override void OnStart() => Place(sortingID, sortingLayer);
}
