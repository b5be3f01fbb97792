using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

/// <summary>The tutorial's bedroom bar. Its lamp comes on whenever the room is entered or left.</summary>
public sealed class Bot_interfejs_Spavaca_Tutorial : LampBar
{
    public static Bot_interfejs_Spavaca_Tutorial Instance = null!;

    /// <summary>The driver's object. It hears nothing once the scene is being left.</summary>
    public required SceneObject Tutorial_main;

    /// <summary>The light is on.</summary>
    private bool ukljuceno_svetlo = true;

    /// <summary>The lamp is locked.</summary>
    private bool klik_;

    private Kontroler_Animacije_Karaktera_Tutorial Pet => (Kontroler_Animacije_Karaktera_Tutorial)Karakter_Animacije;

    /// <summary>Switches the light.</summary>
    public void Togluj_Svetlo()
    {
        if (ukljuceno_svetlo)
        {
            SwitchOff();
        }
        else
        {
            SwitchOn();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        SwitchOn();
    }

    protected override void OnDisable() => SwitchOn();

    protected override void OnLampTapped()
    {
        if (!klik_)
        {
            (mrak.IsOn ? (Action)Zvuci.mZvuci.Pusti_Zvuk_21 : Zvuci.mZvuci.Pusti_Zvuk_20)();
            Togluj_Svetlo();
        }
    }

    protected override void OnRadioTapped() => Log.Info("Kliknut radio");

    private void SwitchOff()
    {
        ukljuceno_svetlo = false;
        mrak.SetActive(true);
        Pet.FallAsleep();
        Tutorial_main.Send(nameof(Tutorial.Tutorial_main.Spavanjac));
    }

    private void SwitchOn()
    {
        if (EnergyKontroler_Tutorial.spavaTrenutno)
        {
            klik_ = IsRested;
            PlayWakingSound();
        }

        ukljuceno_svetlo = true;
        mrak.SetActive(false);
        Pet.WakeUp();
        Tutorial_main.Send(nameof(Tutorial.Tutorial_main.Budjenje));
    }
}
