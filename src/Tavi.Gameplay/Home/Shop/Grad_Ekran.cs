namespace Tavi.Gameplay.Home;

/// <summary>The town view: a tap on a shop front shows that category of the food shop, which is on the parent object.</summary>
public sealed class Grad_Ekran : Component
{
    /// <summary>Drinks, vegetables, sushi, fruit, meals, meat, fast food and sweets.</summary>
    public required SceneObject dugme_tecnosti;
    public required SceneObject dugme_povrce;
    public required SceneObject dugme_sushi;
    public required SceneObject dugme_voce;
    public required SceneObject dugme_obrok;
    public required SceneObject dugme_meso;
    public required SceneObject dugme_fast_food;
    public required SceneObject dugme_slatkisi;

    private readonly TapRule tap;

    public Grad_Ekran() => tap = new TapRule(hit => CategoryOf(hit) >= 0, keepsLastButton: true);

    protected override void OnEnable() => Zvuci.mZvuci.MutirajZvukeBolestanPospanGladanSpava();

    protected override void OnFrame()
    {
        if (tap.Poll() is { } front)
        {
            var shop = Object.Parent!.Get<Prodavnica_Hrane_I_Pica>();
            shop.Selektovana_kategorija(CategoryOf(front));
            shop.Ukljuci_Kategoriju();
            Object.SetActive(false);
        }
    }

    protected override void OnDisable() => tap.Forget();

    private int CategoryOf(SceneObject front) => Array.IndexOf(
        [dugme_tecnosti, dugme_povrce, dugme_sushi, dugme_voce, dugme_obrok, dugme_meso, dugme_fast_food, dugme_slatkisi], front);
}
