namespace Tavi.Gameplay.Home;

/// <summary>The home's layout for the screen's shape: the top row, and the backgrounds made for that shape.</summary>
public sealed class Interfejs_Podesavanja : TopRowLayout
{
    public required SceneObject[] v1_pozadine, v2_pozadine, v3_pozadine, v4_pozadine, v5_pozadine;

    public override void Podesi_U_Odnosu_Na_Ratio(int varijanta)
    {
        SceneObject[][] backgrounds = [v1_pozadine, v2_pozadine, v3_pozadine, v4_pozadine, v5_pozadine];
        Iskljuci_niz(backgrounds.SelectMany(set => set));
        Ukljuci_niz(backgrounds.ElementAtOrDefault(varijanta - 1) ?? []);
        base.Podesi_U_Odnosu_Na_Ratio(varijanta);
    }
}
