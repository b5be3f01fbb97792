namespace Tavi.Gameplay.Home;

/// <summary>The home's needs: they drain in real time, set the pet's moods, and earn experience when they are refilled.</summary>
public sealed partial class EnergyKontroler : NeedMeters
{
    private const int BathCoins = 5;
    private const float LevelCheckDelay = 1;
    private const float MiniGameExperienceDelay = 0.01f;
    private const float MiniGameLevelDelay = 0.5f;

    /// <summary>Tired, dirty, needing the toilet, hungry, bored, sick.</summary>
    public static bool umoranJe, prljavJe, pishkiMuSe, gladanJe, smorenJe, bolestanJe;

    /// <summary>The pet is asleep.</summary>
    public static bool spavaTrenutno;

    /// <summary>The pet is asleep and has slept its fill.</summary>
    public static bool napunio_energiju_spavanja;

    /// <summary>A mini-game was started.</summary>
    public static bool poceoMiniIgricu;

    public required Kontroler_Animacije_Karaktera Kontroler_Animacije;
    public required Leveli_Glavna Leveli;
    public required SceneObject Top_Interfejs;

    /// <summary>The coin effect.</summary>
    public required Novcici_efekat novcici_nagrada;

    /// <summary>The sleep particles.</summary>
    public required SceneObject partikli_spavanje;

    /// <summary>How many rewarded taps on the pet still count against the limit.</summary>
    public int brojac_dozvoljenih_animacija;

    public int max_dozvoljenih_animacija = 5;

    /// <summary>The next single point of hygiene, or of sleep, earns nothing.</summary>
    private bool propusti_sledeci_kup, propusti_sledeci_spa;

    /// <summary>The next finished bath pays coins.</summary>
    private bool dodaj_novcic = true;

    /// <summary>Sets all four needs without a check, for a restored game.</summary>
    public void SetujEnergije(int en_dnevna, int en_kuhinja, int en_zdravlje, int en_spavaca)
    {
        Log.Info($"Setuj Energije : {en_dnevna} , {en_kuhinja} , {en_zdravlje} , {en_spavaca}");
        (this[Need.Fun], this[Need.Food], this[Need.Hygiene], this[Need.Sleep]) = (en_dnevna, en_kuhinja, en_zdravlje, en_spavaca);
    }

    /// <summary>Adds fun. Here and below, the mode is a <see cref="RewardMode"/>.</summary>
    public void DodajEnergijuDnevna(int en, int mod)
    {
        var added = Fill(Need.Fun, en);
        if (mod == RewardMode.AfterMiniGame)
        {
            StartRoutine(CekajPaDodajXP(added));
        }

        Earn(added, mod);
        ProveriEnergijuDnevna();
    }

    /// <summary>Adds food.</summary>
    public void DodajEnergijuKuhinja(int en, int mod)
    {
        Earn(Fill(Need.Food, en), mod);
        ProveriEnergijuKuhinja();
    }

    /// <summary>Adds hygiene. The stroke that finishes the bath earns coins in place of experience.</summary>
    public void DodajEnergijuKupatilo(int en, int mod)
    {
        dodaj_novcic |= this[Need.Hygiene] < ToiletBelow;
        var experience = Halve(Fill(Need.Hygiene, en), ref propusti_sledeci_kup);
        if (this[Need.Hygiene] < Full)
        {
            Earn(experience, mod);
        }
        else if (mod == RewardMode.Earned && dodaj_novcic)
        {
            dodaj_novcic = false;
            Zvuci.mZvuci.Pusti_Zvuk_17();
            novcici_nagrada.Aktiviraj_Novcic(BathCoins);
        }

        ProveriEnergijuKupatilo();
    }

    /// <summary>Adds sleep.</summary>
    public void DodajEnergijuSpavanje(int en, int mod)
    {
        Earn(Halve(Fill(Need.Sleep, en), ref propusti_sledeci_spa), mod);
        ProveriEnergijuSpavanje();
    }

    // These three are here for scenes to bind, and do nothing.
    public void DodajEnergijuZaKupatilo(int en, int mod) { }

    public void Startuj() { }

    public void Disableuj() { }

    public void PovecajSpavacuZa1() => SleepOn(1);

    /// <summary>Counts a tap on the pet against the limit, and answers whether it earns its reward.</summary>
    public bool TakeTapReward()
    {
        if (brojac_dozvoljenih_animacija >= max_dozvoljenih_animacija)
        {
            return false;
        }

        Log.Info($"brojac_dozvoljenih_animacija : {brojac_dozvoljenih_animacija}");
        brojac_dozvoljenih_animacija++;
        return true;
    }

    public void ProveriEnergijuDnevna()
    {
        UpdateMood(ref smorenJe, Need.Fun);
        RefreshHud();
    }

    public void ProveriEnergijuKuhinja()
    {
        UpdateMood(ref gladanJe, Need.Food);
        RefreshHud();
    }

    public void ProveriEnergijuKupatilo()
    {
        (pishkiMuSe, prljavJe) = (this[Need.Hygiene] < ToiletBelow, this[Need.Hygiene] < DirtyBelow);
        ShowDirt();
        RefreshHud();
    }

    public void ProveriEnergijuSpavanje()
    {
        UpdateMood(ref umoranJe, Need.Sleep);
        napunio_energiju_spavanja = spavaTrenutno && this[Need.Sleep] == Full;
        if (napunio_energiju_spavanja)
        {
            Kontroler_Animacije.Pusti_Default_Animaciju();
            partikli_spavanje.SetActive(false);
        }

        RefreshHud();
    }

    protected override void Check(Need need)
    {
        switch (need)
        {
            case Need.Fun: ProveriEnergijuDnevna(); break;
            case Need.Food: ProveriEnergijuKuhinja(); break;
            case Need.Hygiene: ProveriEnergijuKupatilo(); break;
            case Need.Sleep: ProveriEnergijuSpavanje(); break;
        }
    }

    /// <summary>Half the points. Single points earn 1 and 0 by turns.</summary>
    private static int Halve(int points, ref bool skipNext)
    {
        skipNext = points <= 1 && !skipNext;
        return skipNext ? 1 : points / 2;
    }

    private void Earn(int experience, int mode)
    {
        if (mode == RewardMode.Earned)
        {
            Leveli.DodajXP(experience);
        }
    }

    private void SleepOn(int points)
    {
        DodajEnergijuSpavanje(points, RewardMode.Earned);
        Leveli.UkljuciReachedLevel(LevelCheckDelay);
    }

    private IEnumerator<Wait> CekajPaDodajXP(int xp)
    {
        yield return Wait.Seconds(MiniGameExperienceDelay);
        Leveli.DodajXP(xp);
        yield return Wait.Seconds(MiniGameLevelDelay);
        Leveli.UkljuciReachedLevel(LevelCheckDelay);
    }

    /// <summary>The idle is chosen anew while the need is low, and once more when it no longer is.</summary>
    private void UpdateMood(ref bool mood, Need need)
    {
        var wasLow = mood;
        mood = this[need] < Low;
        if ((mood || wasLow) && !spavaTrenutno && Kontroler_Animacije.Object.IsActive)
        {
            Kontroler_Animacije.Pusti_Default_Animaciju();
        }
    }

    private void RefreshHud() => Top_Interfejs.Send(nameof(TopInterfejs.Osvezi_Tekstove_Procenata));
}
