/*
 * Picks the pet's idle from the static state flags of EnergyKontroler and shows the matching
 * thought bubble and sleep sound. Pusti_Default_Animaciju is the centre: it runs at start, after a
 * requested delay, and from the base class when a reaction that returns to idle ends. Swipes go
 * straight into the base class's reaction player, while taps are handled there and come back
 * through OnTapped for their reward.
 */
using static Tavi.Gameplay.Home.Think_bubbles;

namespace Tavi.Gameplay.Home;

/// <summary>The pet in the home: its moods, the reward for playing with it, its droppings and its thermometer.</summary>
public sealed class Kontroler_Animacije_Karaktera() : PetController([3, 4, 35, 41, 6, 5, 16, 17, 37, 38, 39, 40, 18, 19, 36, 20, 21, 22])
{
    /// <summary>
    /// Both swipe values serve as the index into niz_animacija and as the animator value, so the
    /// table and the state machine must agree on them.
    /// </summary>
    private const int VerticalSwipe = 16;
    private const int HorizontalSwipe = 17;
    private const int FunOfATap = 5;
    private const int CoinsOfATap = 5;
    private const float LevelCheckDelay = 2;

    public static Kontroler_Animacije_Karaktera Instance = null!;

    public EnergyKontroler Kontroler_Energije = null!;
    public required Leveli_Glavna Leveli_glavna;
    public required Novcici_efekat Efekat_novcica;
    public required Think_bubbles Think_bubbles;

    /// <summary>The droppings.</summary>
    public required Skripta_Govno govno1, govno2;

    /// <summary>The thermometer.</summary>
    public required SceneObject toplomer;

    private Routine? delayedIdle;

    /// <summary>
    /// The first true flag wins, so a pet that is both sick and tired gets 7, not 2.
    /// </summary>
    private static int Mood =>
        EnergyKontroler.bolestanJe ? SickIdle
        : EnergyKontroler.gladanJe ? HungryIdle
        : EnergyKontroler.umoranJe ? TiredIdle
        : EnergyKontroler.smorenJe ? BoredIdle
        : PlainIdle;

    public override void Pusti_Default_Animaciju()
    {
        if (EnergyKontroler.spavaTrenutno)
        {
            ShowSleep(rested: EnergyKontroler.napunio_energiju_spavanja);
            return;
        }

        // A running reaction keeps its animation, since the base class clears unutar_korutine
        // before it asks for the idle again.
        if (!unutar_korutine && avatarAnimator.Enabled)
        {
            ShowMood();
        }

        // Must come after ShowMood, because it overwrites the mood's value with 0; a bubble that
        // ShowMood has just started stays.
        if (IsPosing)
        {
            ShowIdle(PlainIdle);
        }
    }

    /// <summary>Chooses the idle after that many seconds.</summary>
    public void Pusti_Default_Animaciju_Posle(float sek)
    {
        // Only the latest request counts: asking for 5 seconds and then for 2 gives one change, 2
        // seconds after the second call.
        delayedIdle?.Stop();
        delayedIdle = StartRoutine(PustiDefaultPosleKor(sek));
    }

    /// <summary>A swipe left or right.</summary>
    public void Swipe_L_D() => Pusti_animaciju(HorizontalSwipe, true);

    /// <summary>A swipe up or down.</summary>
    public void Swipe_G_D() => Pusti_animaciju(VerticalSwipe, true);

    public void Aktiviraj_govno() => govno1.Drop();

    public void Aktiviraj_govno_2() => govno2.Drop();

    public void Aktiviraj_toplomer() => ShowThermometer(true);

    public void DeAktiviraj_toplomer() => ShowThermometer(false);

    public void FjeStanja_BolestanJe() => Think_bubbles.Aktiviraj(Stanje.Bolestan_je);

    public void FjeStanja_GladanJe() => Think_bubbles.Aktiviraj(Stanje.Gladan_je);

    public void FjeStanja_SpavaMuSeUmoranJe() => Think_bubbles.Aktiviraj(Stanje.Spava_mu_se);

    public void FjeStanja_DosadnoMuJe() => Think_bubbles.Aktiviraj(Stanje.Dosadno_mu_je);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Pusti_Default_Animaciju();

    /// <summary>
    /// Runs once the reaction has started, and not for swipes, which therefore earn nothing here.
    /// </summary>
    protected override void OnTapped()
    {
        if (Kontroler_Energije.TakeTapReward())
        {
            Kontroler_Energije.DodajEnergijuDnevna(FunOfATap, RewardMode.Earned);
            Leveli_glavna.UkljuciReachedLevel(LevelCheckDelay);
            Efekat_novcica.Aktiviraj_Novcic(CoinsOfATap);
        }
    }

    private void ShowThermometer(bool shown)
    {
        toplomer.SetActive(shown);
        toplomer[0].SetActive(shown);
    }

    private void ShowSleep(bool rested)
    {
        ShowIdle(rested ? PlainIdle : SleepingIdle);
        Think_bubbles.Deaktiviraj_sve();
        if (rested)
        {
            Zvuci.mZvuci.Zaustavi_Zvuk_27();
        }
        else
        {
            Zvuci.mZvuci.Pusti_Zvuk_27();
        }
    }

    /// <summary>
    /// Sick, hungry and tired leave the bubbles untouched; MediatorZaZvuke asks for theirs together
    /// with the sound.
    /// </summary>
    private void ShowMood()
    {
        ShowIdle(Mood);
        if (Mood == BoredIdle)
        {
            FjeStanja_DosadnoMuJe();
        }
        else if (Mood == PlainIdle)
        {
            Think_bubbles.Deaktiviraj_sve();
        }
    }

    private IEnumerator<Wait> PustiDefaultPosleKor(float sek)
    {
        yield return Wait.Seconds(sek);
        Pusti_Default_Animaciju();
    }
}
