/*
 * Decides what the home opens on. OnCreate puts up the splash, and OnStart takes one of two paths
 * by kontrolaEkrana.izIgrica. A return from a mini-game opens the games screen and settles coins,
 * experience and needs from what is stored in Settings. A launch counts itself, may raise a
 * dialog, and leads to the first room, to the settings after a tutorial replay, or to naming the
 * pet after the tutorial.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.MiniGames;

namespace Tavi.Gameplay.Home;

// What the home opens on: a launch, or the return from a mini-game.
public sealed partial class TopInterfejs
{
    public const string TutorialEndKey = "tutorial_upravo_zavrsen";
    public const int TutorialJustEnded = 1;
    public const int TutorialEndSeen = 2;

    private const string LaunchesKey = "broj_ulazaka_u_igru";
    private const int FirstReturnCoins = 20;
    private const int ReturnExperience = 5;
    private const int CostOfAGame = 5;
    private const int FunOfAGame = 25;
    private const int LaunchesBeforeRating = 3;
    private const float NamingDelay = 0.1f;

    /// <summary>The host has asked for the turn-up-the-volume dialog.</summary>
    public static bool prikaziPumpUpDijalog;

    public required SceneObject Splash;
    public required Leveli_Glavna Leveli_Glavna;

    /// <summary>The data manager, which redraws the coins.</summary>
    public required SceneObject _MenadzerPodataka;

    public SceneObject? Rate_Dijalog, Name_Your_Pet_Dijalog, PumpUpVolumeDijalog;

    /// <summary>This launch's number; 0 in a home that was entered from a mini-game.</summary>
    public int broj_ulazaka;

    public void Aktiviraj_Rate() => Rate_Dijalog?.SetActive(true);

    public void PumpUpVolume()
    {
        if (prikaziPumpUpDijalog)
        {
            PumpUpVolumeDijalog?.SetActive(true);
        }

        // Cleared even when there is no dialog to show, so one request is used up by one call.
        prikaziPumpUpDijalog = false;
    }

    public void ProveriPumpUpVolume() => PumpUpVolume();

    public void Aktiviraj_Name_Your_Pet_Dijalog()
    {
        Name_Your_Pet_Dijalog?.SetActive(true);
        Deaktiviraj_Sve_Sobe();
        Deaktiviraj_Full_Screen();
        Deaktiviraj_Slikanje();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Splash.SetActive(true);
    }

    protected override void OnStart()
    {
        if (kontrolaEkrana.izIgrica)
        {
            ReturnFromMiniGame();
        }
        else
        {
            Launch();
        }

        // Only after ReturnFromMiniGame has read the count, or the games just played would cost
        // nothing.
        Settings.SetInt(Hub.PlaysKey, 0);
        // Opening a room has just put up its percentage through ShowRoom; this hides it and stops
        // its timer.
        Deaktiviraj_Sve_Tekstove();
    }

    /// <summary>Whether the first-run tutorial has just ended. It answers yes only once.</summary>
    private static bool TakeTutorialJustEnded()
    {
        var justEnded = Settings.GetInt(TutorialEndKey) == TutorialJustEnded;
        if (justEnded)
        {
            Settings.SetInt(TutorialEndKey, TutorialEndSeen);
        }

        return justEnded;
    }

    private void ReturnFromMiniGame()
    {
        // The screen hides this room again but leaves indeks_aktivne_sobe set, and that is the
        // room shown when the screen closes.
        OpenFirstRoom();
        Aktiviraj_Full_Screen(HomeScreen.MiniGames);

        // The 20 coins count only while the key has never been written; the 0 stored next ends
        // that.
        Wallet.Add(Math.Max(0, Settings.GetInt(Hub.PendingCoinsKey, FirstReturnCoins)));
        Settings.SetInt(Hub.PendingCoinsKey, 0);
        _MenadzerPodataka.Send(nameof(CoinCounter.Osvezi_broj_novcica));
        Leveli_Glavna.DodajXP(ReturnExperience);

        // Three games take 15 from sleep and from food and add 75 to fun.
        var games = Math.Clamp(Settings.GetInt(Hub.PlaysKey, 1), 0, NeedMeters.Full);
        Kontroler_Energije.SmanjiEnergijuSpavanje(CostOfAGame * games);
        Kontroler_Energije.SmanjiEnergijuKuhinja(CostOfAGame * games);
        Kontroler_Energije.DodajEnergijuDnevna(FunOfAGame * games, RewardMode.AfterMiniGame);
    }

    private void Launch()
    {
        broj_ulazaka = Settings.AddInt(LaunchesKey, 1);
        // Kept in a local because asking also clears the mark: a second call would answer no.
        var afterTutorial = TakeTutorialJustEnded();
        var afterReplay = TutorialReplay.Stage == ReplayStage.Ended;
        if (broj_ulazaka > LaunchesBeforeRating && Komunikacija.Sistem.is_online)
        {
            Aktiviraj_Rate();
        }
        else if (broj_ulazaka > 1 && !afterTutorial && !afterReplay)
        {
            PumpUpVolume();
        }

        if (afterTutorial && Name_Your_Pet_Dijalog is not null)
        {
            StartRoutine(Cekaj_Pa_Prikazi_());
            return;
        }

        OpenFirstRoom();
        if (afterReplay)
        {
            Aktiviraj_Settings();
        }
    }

    private void OpenFirstRoom()
    {
        Splash.SetActive(false);
        // A sleeping pet must start in the bedroom, since BringPet wakes it in any other room.
        OpenWithBoard(EnergyKontroler.spavaTrenutno ? Room.Bedroom : Room.LivingRoom);
    }

    private IEnumerator<Wait> Cekaj_Pa_Prikazi_()
    {
        yield return Wait.Seconds(NamingDelay);
        Aktiviraj_Name_Your_Pet_Dijalog();
        Splash.SetActive(false);
        Log.Info("_Name_Your_Pet_Dijalog");
    }
}
