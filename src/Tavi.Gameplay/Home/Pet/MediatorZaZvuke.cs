namespace Tavi.Gameplay.Home;

/// <summary>Hears the events of the pet's moods: plays the moan and, in the home, has the pet think of what it needs.</summary>
public sealed class MediatorZaZvuke : Component
{
    private Kontroler_Animacije_Karaktera? Pet => Object.Parent?.Find<Kontroler_Animacije_Karaktera>();

    public void Pusti_Zvuk_Bolestan()
    {
        Zvuci.mZvuci.Pusti_Zvuk_16();
        Pet?.FjeStanja_BolestanJe();
    }

    public void Pusti_Zvuk_Gladan()
    {
        Zvuci.mZvuci.Pusti_Zvuk_47();
        Pet?.FjeStanja_GladanJe();
    }

    public void Pusti_Zvuk_Umoran()
    {
        Zvuci.mZvuci.Pusti_Zvuk_46();
        Pet?.FjeStanja_SpavaMuSeUmoranJe();
    }

    public void Pusti_Zvuk_Dosadno_Mu() => Pet?.FjeStanja_DosadnoMuJe();
}
