namespace Tavi.Gameplay.Shell;

/// <summary>Sets a layer and an order whenever it is enabled.</summary>
public class SortingLayers : DrawOrderSetter
{
    public string ime_lejera = "Default";
    public int rb_u_lejeru;

    protected override void OnEnable() => Place(ime_lejera, rb_u_lejeru);
}
