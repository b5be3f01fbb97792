namespace Tavi.Gameplay.Home;

/// <summary>The kitchen's bottom bar: feeds the pet from the stock, and leads to the food shop.</summary>
public sealed class Bot_interfejs_Kuhinja(StockControls controls) : FoodBar(controls, Stock.Foods)
{
    private const string EnteredKey = "ulazak_u_kuhinju";
    private const string Chewing = "06zvakanje_hrane";
    private const string Resting = "00default";
    private const int Hint = 1;
    private const int WidestMouth = 0;

    /// <summary>Above this much food the pet eats no more.</summary>
    private const int MostWithAppetite = 98;

    private const float ChewingTime = 1.3f;
    private const float LevelCheckDelay = 1;

    public static Bot_interfejs_Kuhinja Instance = null!;

    public required TopInterfejs Top_interfejs;
    public required EnergyKontroler Energy_Kontroler_obj;
    public required Prodavnica_Hrane_I_Pica Prodavnice_hrane_i_pica;
    public required Leveli_Glavna LeveliGlavna;
    public required Talk_bubbles Talk_bubbles;

    /// <summary>1 once the kitchen has been entered in this visit home.</summary>
    private int broj_ulazaka_u_sobu;

    private Routine? settling;

    /// <summary>Opens the food shop on its town.</summary>
    public void Otvori_Prodavnicu()
    {
        OpenShop(ShopEntrance.Town);
        Top_interfejs.Deaktiviraj_Sve_Sobe_i_Lika();
    }

    public void Deaktiviraj_Bubbles()
    {
        if (broj_ulazaka_u_sobu != 1)
        {
            Talk_bubbles.Deaktiviraj_Sve();
        }
    }

    /// <summary>Shows the hint with its hand for the first entry, and hides all hints for any other.</summary>
    public void Aktiviraj_Ruku_I_Oblacic(int broj_ulazaka_u_sobu)
    {
        if (broj_ulazaka_u_sobu == 1)
        {
            Talk_bubbles.Aktiviraj_talk_bubbles(Hint);
        }
        else
        {
            Talk_bubbles.Deaktiviraj_Sve();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        Deaktiviraj_Bubbles();
        broj_ulazaka_u_sobu = Settings.GetInt(EnteredKey);
        if (broj_ulazaka_u_sobu == 0)
        {
            Settings.SetInt(EnteredKey, ++broj_ulazaka_u_sobu);
            Aktiviraj_Ruku_I_Oblacic(broj_ulazaka_u_sobu);
        }

        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        KontrolaAnimacijaAvatara.StopAnim = false;
    }

    protected override void GoShopping() => Otvori_Prodavnicu();

    protected override void Grabbed()
    {
        base.Grabbed();
        settling?.Stop();
    }

    protected override void Dragged(Vector3 place)
    {
        Pet.Zaustavi_Animacije();
        Pet.Otvori_Usta(WidestMouth);
        KontrolaAnimacijaAvatara.StopAnim = true;
    }

    protected override bool Accepts(int kind)
    {
        if (Energy_Kontroler_obj.Get_Enerija_Kuhinja() <= MostWithAppetite)
        {
            return true;
        }

        Log.Info($"energija : {Get_Energiju_namirnice(kind)}");
        Zvuci.mZvuci.Pusti_Zvuk_34();
        return false;
    }

    protected override void Dropped(int kind, bool hrani_govno)
    {
        KontrolaAnimacijaAvatara.StopAnim = false;
        Pet.Pusti_Default_Animaciju();
        if (hrani_govno)
        {
            Eat(kind);
        }
    }

    private void Eat(int food)
    {
        Pet.avatarAnimator.Play(Chewing);
        Pet.Aktiviraj_partikle_hrane();
        Zvuci.mZvuci.Pusti_Zvuk_31();
        settling = StartRoutine(AnimFix());
        Energy_Kontroler_obj.DodajEnergijuKuhinja(Get_Energiju_namirnice(food), RewardMode.Earned);
        LeveliGlavna.UkljuciReachedLevel(LevelCheckDelay);
    }

    /// <summary>How much a food fills the need.</summary>
    private int Get_Energiju_namirnice(int food) => Prodavnice_hrane_i_pica.Items.ElementAt(food).procenat;

    /// <summary>Ends the chewing, unless a reaction has already taken its place.</summary>
    private IEnumerator<Wait> AnimFix()
    {
        yield return Wait.Seconds(ChewingTime);
        if (Pet.avatarAnimator.State == Chewing)
        {
            Pet.avatarAnimator.Play(Resting);
        }

        Log.Info(nameof(AnimFix));
    }
}
