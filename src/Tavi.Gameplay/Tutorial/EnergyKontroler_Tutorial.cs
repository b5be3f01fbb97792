/*
 * Keeps the tutorial's need values and turns them into static mood flags. The Dodaj methods change
 * one need and Setuj_Sve_Vrednosti sets all four; Check then compares a need with Low, updates its
 * flag and makes the pet complain, show its dirt or wake. Because the flags are static, the pet's
 * controller reads them without a reference to this object, and OnCreate has to clear them.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

/// <summary>The needs in the tutorial. They never drain, are never stored and earn nothing.</summary>
public sealed class EnergyKontroler_Tutorial : NeedMeters
{
    /// <summary>The pet is bored; hungry; tired; asleep.</summary>
    public static bool smorenJe, gladanJe, umoranJe, spavaTrenutno;

    public required Kontroler_Animacije_Karaktera_Tutorial Kontroler_Animacije;

    /// <summary>Sets all four needs.</summary>
    public void Setuj_Sve_Vrednosti(int e_dnevna_soba, int e_kuhinja, int e_kupatilo, int e_spavaca)
    {
        (this[Need.Fun], this[Need.Food], this[Need.Hygiene], this[Need.Sleep]) = (e_dnevna_soba, e_kuhinja, e_kupatilo, e_spavaca);
        // All four values are in place before the first check, but the flags still change one at a
        // time. An animation started by one check can therefore see another need's flag from
        // before the call.
        Array.ForEach(Enum.GetValues<Need>(), Check);
    }

    public void DodajEnergijuDnevna(int en) => Change(Need.Fun, en);

    public void DodajEnergijuKuhinja(int en) => Change(Need.Food, en);

    public void DodajEnergijuKupatilo(int en) => Change(Need.Hygiene, en);

    public void DodajEnergijuSpavanje(int en) => Change(Need.Sleep, en);

    public void PovecajSpavacuZa1() => DodajEnergijuSpavanje(1);

    // A tutorial that was skipped at night must not leave the next one's pet asleep.
    protected override void OnCreate() => smorenJe = gladanJe = umoranJe = spavaTrenutno = false;

    protected override void Check(Need need)
    {
        var isLow = this[need] < Low;
        switch (need)
        {
            case Need.Fun:
                smorenJe = isLow;
                break;
            case Need.Food:
                gladanJe = isLow;
                ComplainIf(isLow);
                break;
            case Need.Hygiene:
                ShowDirt();
                break;
            case Need.Sleep:
                umoranJe = isLow;
                ComplainIf(isLow);
                WakeIfRested();
                break;
        }
    }

    private void ComplainIf(bool isLow)
    {
        // Only a low need refreshes the animation here; a need that has been filled again changes
        // its flag and leaves the old idle running.
        if (isLow && !spavaTrenutno && Kontroler_Animacije.Object.IsActive)
        {
            Kontroler_Animacije.Pusti_Default_Animaciju();
        }
    }

    private void WakeIfRested()
    {
        // Needs exactly Full, which the last pass of the tutorial's sleep delivers.
        if (spavaTrenutno && this[Need.Sleep] == Full)
        {
            Kontroler_Animacije.WakeUp();
            Zvuci.mZvuci.Zaustavi_Zvuk_27();
        }
    }
}
