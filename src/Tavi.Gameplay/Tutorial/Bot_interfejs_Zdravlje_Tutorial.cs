/*
 * Raises hygiene with each scrub and tells Tutorial_main once the pet is clean enough, while a
 * dropped potion only resets the animation.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

/// <summary>The tutorial's bathroom bar. The sponge works fast; the potions are the home's and only for show.</summary>
public sealed class Bot_interfejs_Zdravlje_Tutorial(StockControls controls, SceneObject sponge, SceneObject soap)
    : BathBar(controls, sponge, soap)
{
    private const int HygieneOfAScrub = 5;
    private const int CleanEnough = 90;
    private const int NameLength = 9;

    public required EnergyKontroler_Tutorial Kontroler_Energije;
    public required Tutorial_main Tutorial_main;

    protected override int BubblesAtOnce => 1;

    /// <summary>
    /// Keeps the first nine characters of the holder's name; a shorter name is shown whole.
    /// </summary>
    protected override string CountText(int kind) => $"{string.Concat(napici_Holder[kind].Name.Take(NameLength))} ( {napici[kind]} ) ";

    protected override void GoShopping() => OpenShop(ShopEntrance.Potions);

    // A potion has no effect here, so the player keeps it.
    protected override bool Accepts(int kind) => false;

    protected override void Dragged(Vector3 place)
    {
    }

    protected override void Dropped(int kind, bool hrani_govno) => Pet.Pusti_Default_Animaciju();

    protected override void Scrubbed()
    {
        Kontroler_Energije.DodajEnergijuKupatilo(HygieneOfAScrub);
        // Checked after the five points are added, so the scrub that fills the meter is the one
        // that reports.
        ReportCleanFrom(NeedMeters.Full);
    }

    protected override void SpongeDropped()
    {
        Pet.Pusti_Default_Animaciju();
        // Letting go of the sponge is judged more leniently: 90 is enough here, while scrubbing on
        // must reach NeedMeters.Full.
        ReportCleanFrom(CleanEnough);
    }

    private void ReportCleanFrom(int hygiene)
    {
        if (Kontroler_Energije.Get_Enerija_Zdravlje() >= hygiene)
        {
            Tutorial_main.Ocistio_Ga();
        }
    }
}
