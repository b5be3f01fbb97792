namespace Tavi.Gameplay.Home;

/// <summary>A carousel of food: what the home's kitchen and the tutorial's share.</summary>
public abstract class FoodBar(StockControls controls, Stock stock) : StockBar(controls, stock, reset_pozicija_namirnica)
{
    /// <summary>Where the shown food lies.</summary>
    public static readonly Vector3 reset_pozicija_namirnica = new(0.868f, -4, 0);

    /// <summary>The buy button.</summary>
    public SceneObject dugme_kupovina_namirnica => Controls.Buy;

    public SceneObject Namirnice_Holder => Controls.Holder;

    /// <summary>The count under the food.</summary>
    public Label tekst_ispod_namirnice => Controls.Count;

    /// <summary>The stock of each food.</summary>
    public int[] namirnice => Counts;

    public int indeks_aktivne_namirnice => Shown;

    protected override void OnEnable()
    {
        base.OnEnable();
        Pet.Deaktiviraj_partikle_hrane();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Pet.Deaktiviraj_partikle_hrane();
    }
}
