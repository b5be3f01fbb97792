namespace Tavi.Gameplay.Home;

/// <summary>Spreads the top buttons over a wider screen, once, at the start.</summary>
public abstract class TopRowLayout : Component
{
    /// <summary>By aspect class, how far each button moves from its place at 9:16.</summary>
    private static readonly float[][] Shifts =
    [
        [0, 0, 0, 0, 0, 0],
        [-0.09f, -0.05f, -0.02f, 0.01f, 0.04f, 0.09f],
        [-0.18f, -0.1f, -0.04f, 0.02f, 0.08f, 0.18f],
        [-0.33f, -0.25f, -0.1f, 0.05f, 0.18f, 0.33f],
        [-0.68f, -0.4f, -0.1f, 0.2f, 0.5f, 0.7f],
    ];

    public required SceneObject Dugme_Top_Level, Dugme_Top_Shop;
    public required SceneObject Dugme_Top_Play_Room, Dugme_Top_Kuhinja, Dugme_Top_Health, Dugme_Top_Spavanje;

    public static void Iskljuci_niz(IEnumerable<SceneObject> niz_za_iskljucivanje) => niz_za_iskljucivanje.SetActive(false);

    public static void Ukljuci_niz(IEnumerable<SceneObject> niz_za_ukljucivanje) => niz_za_ukljucivanje.SetActive(true);

    /// <summary>Lays the row out for an aspect class. An unknown class moves nothing.</summary>
    public virtual void Podesi_U_Odnosu_Na_Ratio(int varijanta)
    {
        SceneObject[] row = [Dugme_Top_Level, Dugme_Top_Play_Room, Dugme_Top_Kuhinja, Dugme_Top_Health, Dugme_Top_Spavanje, Dugme_Top_Shop];
        foreach (var (button, x) in row.Zip(Shifts.ElementAtOrDefault(varijanta - 1) ?? []))
        {
            button.At(x, 0);
        }
    }

    protected override void OnStart() => Podesi_U_Odnosu_Na_Ratio(Podesavanja.varijanta_aspect_ratia);
}
