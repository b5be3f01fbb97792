using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>The languages screen: marks the current language, and switches the whole game to the one that is tapped.</summary>
public sealed class Languages_Ekran() : SettingsSubscreen(HomeScreen.Languages)
{
    /// <summary>The mark's place among the children of a button's face.</summary>
    private const int MarkIndex = 3;

    /// <summary>Has a button for each language slot.</summary>
    public required SceneObject Dugmici_jezici;

    public required Spisak_Tekstova Spisak_Tekstova;

    /// <summary>A language was tapped.</summary>
    public void Kliknuto_dugme(int slot)
    {
        Zvuci.mZvuci.Pusti_Zvuk_8();
        Selektuj_Dugme_sa_indeksom(slot);
    }

    /// <summary>Applies a language and marks it alone. The repeated slot, and a slot that does not exist, stand for English.</summary>
    public void Selektuj_Dugme_sa_indeksom(int slot)
    {
        var chosen = slot >= 0 && slot < Dugmici_jezici.ChildCount && slot != Languages.RepeatedSlot ? slot : 0;
        Deselektuj_Sve();
        MarkOf(Dugmici_jezici[chosen]).SetActive(true);
        Spisak_Tekstova.Promeni_Jezik_Po_Indeksu(chosen);
    }

    /// <summary>Takes every mark away.</summary>
    public void Deselektuj_Sve() => Dugmici_jezici.Children.Select(MarkOf).SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        Selektuj_Dugme_sa_indeksom(Settings.GetInt(Languages.SlotKey));
    }

    private static SceneObject MarkOf(SceneObject button) => button[0][MarkIndex];
}
