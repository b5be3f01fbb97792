namespace Tavi.Gameplay.Home;

/// <summary>The bedroom's bar in the home. The lamp puts the pet to sleep and wakes it; the radio opens the songs.</summary>
public sealed class Bot_interfejs_Spavaca : LampBar
{
    private const string EnteredKey = "ulazak_u_spavacu";
    private const string LampPlacement = "Reklama lampa";
    private const string AwakeState = "00default";
    private const string FallingAsleepState = "05spavanje";

    public static Bot_interfejs_Spavaca Instance = null!;

    /// <summary>The light is on.</summary>
    public static bool ukljuceno_svetlo = true;

    /// <summary>The room arrows, which take no taps while the pet sleeps.</summary>
    public required SceneObject Dugme_Next, Dugme_Prev;

    /// <summary>The sleep particles.</summary>
    public required SceneObject partikli_spavanje;

    public required Think_bubbles Think_bubbles;
    public required Talk_bubbles Talk_bubbles;

    /// <summary>The songs dialog.</summary>
    public required SceneObject Songs;

    /// <summary>1 once the room has been entered.</summary>
    private int broj_ulazaka_u_sobu;

    /// <summary>The pet has been put to sleep since the scene began.</summary>
    public bool spavanjac { get; private set; }

    private StateMachine Machine => Karakter_Animacije.avatarAnimator;

    /// <summary>Puts the pet to sleep.</summary>
    public void Spavanjac()
    {
        Log.Info("Spavanjac!");
        spavanjac = Machine.Enabled = true;
        Machine.SetInt(PetController.Parameter, PetController.SleepingIdle);
        Machine.Play(FallingAsleepState);
        Zvuci.mZvuci.Pusti_Zvuk_27();
        SetAsleep(true);
        Think_bubbles.Deaktiviraj_sve();
    }

    /// <summary>Wakes the pet, into the idle of its most pressing need.</summary>
    public void Budjenje()
    {
        Log.Info("Budjenje!");
        SetAsleep(false);
        Machine.Play(AwakeState);
        Karakter_Animacije.Pusti_Default_Animaciju();
    }

    /// <summary>Hides the speech bubbles, on the first entry of a scene.</summary>
    public void Deaktiviraj_Bubbles()
    {
        if (broj_ulazaka_u_sobu != 1)
        {
            Talk_bubbles.Deaktiviraj_Sve();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        Deaktiviraj_Bubbles();
        Settings.SetInt(EnteredKey, broj_ulazaka_u_sobu = 1);
        Karakter_Animacije.Object.SetActive(true);
        SetLight(!EnergyKontroler.spavaTrenutno);
        if (!EnergyKontroler.spavaTrenutno)
        {
            Budjenje();
        }
        else if (EnergyKontroler.napunio_energiju_spavanja)
        {
            Karakter_Animacije.Pusti_Default_Animaciju();
        }
        else
        {
            Spavanjac();
        }
    }

    protected override void OnLampTapped()
    {
        if (ukljuceno_svetlo)
        {
            Log.Info("Reklama spavanje!");
            Adtools_3.showInterstitial(LampPlacement);
        }

        Togluj_Svetlo();
    }

    protected override void OnRadioTapped() => Songs.SetActive(true);

    private void Togluj_Svetlo()
    {
        SetLight(!ukljuceno_svetlo);
        if (ukljuceno_svetlo)
        {
            if (EnergyKontroler.spavaTrenutno)
            {
                PlayWakingSound();
            }

            Zvuci.mZvuci.Pusti_Zvuk_21();
            Budjenje();
        }
        else
        {
            Zvuci.mZvuci.Pusti_Zvuk_20();
            if (!IsRested)
            {
                Spavanjac();
            }
        }
    }

    private void SetLight(bool on)
    {
        ukljuceno_svetlo = on;
        mrak.SetActive(!on);
    }

    private void SetAsleep(bool asleep)
    {
        // A former night's full sleep must not count for this one.
        (EnergyKontroler.spavaTrenutno, EnergyKontroler.napunio_energiju_spavanja) = (asleep, false);
        Dugme_Next.Get<Collider>().Enabled = Dugme_Prev.Get<Collider>().Enabled = !asleep;
        partikli_spavanje.SetActive(asleep);
    }
}
