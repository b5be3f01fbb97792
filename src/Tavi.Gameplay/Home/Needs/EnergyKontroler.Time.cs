/*
 * Moves the needs with the clock, second by second and in one step after an absence. OnCreate
 * loads the stored needs without a check, then OnStart starts Tajmer and runs the first catch-up,
 * which also works out the moods. A pause or a disable stores the needs, the sleep and sickness
 * flags and the time, and the return applies what that time cost or gave back. Needs and exit time
 * must be stored together, because the catch-up counts from the values of that moment.
 */
namespace Tavi.Gameplay.Home;

// The passing of time: the one-second timer, what is stored on leaving, and catching up on the return.
public sealed partial class EnergyKontroler
{
    public const string FunKey = "EnergijaSobaIgra";
    public const string FoodKey = "EnergijaKuhinja";
    public const string HygieneKey = "EnergijaKupatilo";
    public const string SleepKey = "EnergijaSpavacaSoba";
    public const string LeftSleepingKey = "OstavljenDaSpava";
    public const string LeftSickKey = "BolestanPriIzlazu";

    private const string Yes = "da";
    private const string No = "ne";

    private static readonly TimeSpan SickAfter = TimeSpan.FromHours(24);
    private static readonly TimeSpan FirstDroppingAfter = TimeSpan.FromHours(8);
    private static readonly TimeSpan SecondDroppingAfter = TimeSpan.FromHours(16);

    /// <summary>
    /// Saving and loading both walk this table, so a need left out would be neither kept nor
    /// restored. AtFirst applies while nothing is stored.
    /// </summary>
    private static readonly (Need Need, string Key, int AtFirst)[] Stored =
        [(Need.Fun, FunKey, 25), (Need.Food, FoodKey, 55), (Need.Hygiene, HygieneKey, 65), (Need.Sleep, SleepKey, 85)];

    /// <summary>Seconds for each point that a need loses.</summary>
    public int sekundeZaSmanjenjeDnevna = 20, sekundeZaSmanjenjeKuhinja = 20;
    public int sekundeZaSmanjenjeKupatilo = 20, sekundeZaSmanjenjeSpavaca = 20;

    /// <summary>Seconds for each point that sleeping gives back.</summary>
    public int sekundeZaPovecanjeSpavaca = 20;

    /// <summary>Seconds until one more tap on the pet is rewarded.</summary>
    public int sekunde_za_zabavne_animacije = 20;

    /// <summary>
    /// Draining and sleeping share brojacSekundiSpavaca, so falling asleep carries on a count
    /// already begun.
    /// </summary>
    private int brojacSekundiDnevna, brojacSekundiKuhinja, brojacSekundiKupatilo, brojacSekundiSpavaca, brojacSekundiZaAnimacije;

    /// <summary>There has been no catch-up yet.</summary>
    private bool inicijalizacija = true;

    /// <summary>One second has passed.</summary>
    public void Tajmer()
    {
        if (Elapsed(ref brojacSekundiZaAnimacije, sekunde_za_zabavne_animacije))
        {
            brojac_dozvoljenih_animacija = Math.Max(0, brojac_dozvoljenih_animacija - 1);
        }

        Drain(Need.Fun, ref brojacSekundiDnevna, sekundeZaSmanjenjeDnevna);
        Drain(Need.Food, ref brojacSekundiKuhinja, sekundeZaSmanjenjeKuhinja);
        Drain(Need.Hygiene, ref brojacSekundiKupatilo, sekundeZaSmanjenjeKupatilo);
        if (!spavaTrenutno)
        {
            Drain(Need.Sleep, ref brojacSekundiSpavaca, sekundeZaSmanjenjeSpavaca);
        }
        else if (Elapsed(ref brojacSekundiSpavaca, sekundeZaPovecanjeSpavaca))
        {
            PovecajSpavacuZa1();
        }

        Ostalo();
    }

    /// <summary>Catches up with the time that the player was away.</summary>
    public void ProveriPosleVremenskePauze()
    {
        if (!inicijalizacija)
        {
            Komunikacija.Sistem.Resume();
        }

        (inicijalizacija, poceoMiniIgricu) = (false, false);
        var away = ExitTime.Away;
        ProveriSobePoslePauze(away);
        ShowNeglect(away);
        RefreshHud();
    }

    /// <summary>Stores the time and the state in which the pet is left.</summary>
    public void SacuvajVremenaIzlaz()
    {
        ExitTime.StoreNow();
        foreach (var (need, key, _) in Stored)
        {
            Settings.SetInt(key, this[need]);
        }

        Settings.SetBool(LeftSickKey, bolestanJe);
        Settings.SetString(LeftSleepingKey, spavaTrenutno ? Yes : No);
        Settings.Save();
    }

    protected override void OnCreate()
    {
        foreach (var (need, key, atFirst) in Stored)
        {
            this[need] = Settings.GetInt(key, atFirst);
        }
    }

    protected override void OnStart()
    {
        CallRepeating(1, 1, Tajmer);
        // A resume that came before this has already caught up, and a second run would take the
        // same absence off twice.
        if (inicijalizacija)
        {
            ProveriPosleVremenskePauze();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SacuvajVremenaIzlaz();
        }
        else
        {
            ProveriPosleVremenskePauze();
        }
    }

    protected override void OnDisable()
    {
        SacuvajVremenaIzlaz();
        if (Podesavanja.notifications_on)
        {
            ZakaziNotifikacije();
        }
    }

    private static bool Elapsed(ref int seconds, int interval)
    {
        // With an interval of 20 the count runs from 0 to 19, and the twentieth call puts it back
        // to 0 and answers true. An interval of 1 or less answers true on each call.
        seconds = seconds + 1 >= interval ? 0 : seconds + 1;
        return seconds == 0;
    }

    /// <summary>
    /// Counts whole points: 110 seconds at 20 each give 5, and the rest is dropped. The limit of
    /// Full comes before the cast, so a very long absence cannot overflow the int.
    /// </summary>
    private static int PointsIn(TimeSpan away, int secondsEach) => (int)Math.Min(Full, away.TotalSeconds / secondsEach);

    private void Drain(Need need, ref int seconds, int interval)
    {
        if (Elapsed(ref seconds, interval))
        {
            Change(need, -1);
        }
    }

    private void Ostalo()
    {
        if (!bolestanJe)
        {
            Kontroler_Animacije.DeAktiviraj_toplomer();
        }
    }

    private void ProveriSobePoslePauze(TimeSpan away)
    {
        // Each of these runs its check even when no point is lost, which sets the moods for the
        // values loaded in OnCreate.
        ProveriDnevnuSobu(away);
        ProveriKuhinju(away);
        ProveriKupatilo(away);
        ProveriSpavacu(away);
    }

    private void ProveriDnevnuSobu(TimeSpan away) => SmanjiEnergijuDnevna(PointsIn(away, sekundeZaSmanjenjeDnevna));

    private void ProveriKuhinju(TimeSpan away) => SmanjiEnergijuKuhinja(PointsIn(away, sekundeZaSmanjenjeKuhinja));

    private void ProveriKupatilo(TimeSpan away) => SmanjiEnergijuKupatilo(PointsIn(away, sekundeZaSmanjenjeKupatilo));

    private void ProveriSpavacu(TimeSpan away)
    {
        if (Settings.GetString(LeftSleepingKey, No) == No)
        {
            SmanjiEnergijuSpavanje(PointsIn(away, sekundeZaSmanjenjeSpavaca));
            return;
        }

        // Set before SleepOn, whose check reads it to tell whether the pet has slept its fill.
        // From 85, ten minutes away at 20 seconds a point offer 30 points, 15 fit, and half of
        // them, rounded down, earn 7 experience.
        spavaTrenutno = true;
        SleepOn(PointsIn(away, sekundeZaPovecanjeSpavaca));
        Top_Interfejs.Send(nameof(TopInterfejs.Aktiviraj_Po_Spavanju));
    }

    private void ShowNeglect(TimeSpan away)
    {
        // The three tests are independent, and a stored flag can meet each one without the time.
        // By time alone, ten hours bring the first dropping, and thirty hours bring both droppings
        // and the sickness.
        if (away > SickAfter || Settings.GetBool(LeftSickKey))
        {
            bolestanJe = true;
            Kontroler_Animacije.Aktiviraj_toplomer();
            Kontroler_Animacije.Pusti_Default_Animaciju();
        }

        if (away > FirstDroppingAfter || Settings.GetBool(Skripta_Govno.FirstKey))
        {
            Kontroler_Animacije.Aktiviraj_govno();
        }

        if (away > SecondDroppingAfter || Settings.GetBool(Skripta_Govno.SecondKey))
        {
            Kontroler_Animacije.Aktiviraj_govno_2();
        }
    }
}
