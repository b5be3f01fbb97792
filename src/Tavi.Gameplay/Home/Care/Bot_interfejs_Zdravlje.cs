/*
 * Turns sponge strokes and dropped potions into changes to the pet's needs, health and size. The
 * base classes poll input, move the dragged thing and keep the stock, then call the overrides
 * here: Scrubbed and SpongeDropped for washing, Dropped for a potion. By the time Dropped runs
 * with a taken potion, the stock has already been reduced and saved, so only the effect is left to
 * apply. Level checks follow the changes to the needs, with a delay.
 */
namespace Tavi.Gameplay.Home;

/// <summary>The bathroom's bottom bar: the sponge washes the pet, and each potion works its own magic.</summary>
public sealed class Bot_interfejs_Zdravlje(StockControls controls, SceneObject sponge, SceneObject soap) : BathBar(controls, sponge, soap)
{
    private const string EnteredKey = "ulazak_u_zdravlje";
    private const int Drinking = 34;
    private const float LevelCheckAfterBath = 0.5f;
    private const float LevelCheckAfterPotion = 1;

    public required TopInterfejs Top_interfejs;
    public required EnergyKontroler Kontroler_Energije;
    public required Leveli_Glavna LeveliGlavna;
    public required Talk_bubbles Talk_bubbles;

    /// <summary>A pool of effects for each kind of potion.</summary>
    public required PoolBoy[] EfektiNapitaka;

    protected override int BubblesAtOnce => 2;

    public void Deaktiviraj_Bubbles() => Talk_bubbles.Deaktiviraj_Sve();

    /// <summary>The bathroom has no hint to show.</summary>
    public void Aktiviraj_Ruku_I_Oblacic(int broj_ulazaka_u_sobu)
    {
    }

    protected override void OnEnable()
    {
        // Hides any hint that is still up on entry, since this room shows none of its own.
        Deaktiviraj_Bubbles();
        Settings.SetInt(EnteredKey, 1);
        base.OnEnable();
    }

    protected override void GoShopping()
    {
        OpenShop(ShopEntrance.Potions);
        Top_interfejs.Deaktiviraj_Sve_Sobe_i_Lika();
    }

    /// <summary>
    /// Called while the sponge is on the pet, moving or not, with more than 0.07 seconds between
    /// calls, so a second of washing adds at most about 14.
    /// </summary>
    protected override void Scrubbed() => Kontroler_Energije.DodajEnergijuKupatilo(1, RewardMode.Earned);

    protected override void SpongeDropped() => LeveliGlavna.UkljuciReachedLevel(LevelCheckAfterBath);

    /// <summary>
    /// The kind indexes both the enum and the pools, so EfektiNapitaka must follow the order of
    /// Potion and hold a pool for each of the seven kinds.
    /// </summary>
    protected override void Dropped(int kind, bool hrani_govno)
    {
        if (hrani_govno)
        {
            Popio_Napitak((Potion)kind);
            EfektiNapitaka[kind].Aktiviraj(Vector3.Zero);
            // Must come after Popio_Napitak, because Cure starts the default animation, which
            // would otherwise replace the drinking.
            Pet.Pusti_animaciju(Drinking, true);
        }
        else
        {
            Pet.Pusti_Default_Animaciju();
        }
    }

    /// <summary>The pet has drunk a potion.</summary>
    private void Popio_Napitak(Potion kind)
    {
        var sounds = Zvuci.mZvuci;
        switch (kind)
        {
            case Potion.Shrink:
                sounds.Pusti_Zvuk_36();
                // The offset is the current level negated, so the two add up to 0: level 12 stores
                // -12.
                Settings.SetInt(Growth.OffsetKey, -Leveli_Glavna.trenutni_nivo);
                LeveliGlavna.Setuj_Velicinu(Leveli_Glavna.trenutni_nivo);
                break;
            case Potion.Energy:
                sounds.Pusti_Zvuk_37();
                Kontroler_Energije.DodajEnergijuSpavanje(NeedMeters.Full, RewardMode.None);
                LeveliGlavna.UkljuciReachedLevel(LevelCheckAfterPotion);
                break;
            case Potion.Cure:
                Cure();
                break;
            case Potion.Hunger:
                sounds.Pusti_Zvuk_39();
                Kontroler_Energije.SmanjiEnergijuKuhinja(NeedMeters.Full);
                break;
            case Potion.Growth:
                sounds.Pusti_Zvuk_35();
                LeveliGlavna.Povecaj_Govance();
                break;
            case Potion.Everything:
                sounds.Pusti_Zvuk_40();
                Cure();
                FillEveryNeed();
                break;
            case Potion.HeartCure:
                sounds.Pusti_Zvuk_38();
                Cure();
                break;
        }
    }

    private void Cure()
    {
        EnergyKontroler.bolestanJe = false;
        Karakter.Get<Kontroler_Animacije_Karaktera>().DeAktiviraj_toplomer();
        Pet.Pusti_Default_Animaciju();
    }

    private void FillEveryNeed()
    {
        Kontroler_Energije.DodajEnergijuKupatilo(NeedMeters.Full, RewardMode.None);
        Kontroler_Energije.DodajEnergijuSpavanje(NeedMeters.Full, RewardMode.None);
        Kontroler_Energije.DodajEnergijuDnevna(NeedMeters.Full, RewardMode.None);
        Kontroler_Energije.DodajEnergijuKuhinja(NeedMeters.Full, RewardMode.None);
        // One check after all four fills covers them together.
        LeveliGlavna.UkljuciReachedLevel(LevelCheckAfterPotion);
    }
}
