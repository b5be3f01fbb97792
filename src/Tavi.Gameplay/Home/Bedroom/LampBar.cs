namespace Tavi.Gameplay.Home;

/// <summary>A bedroom's bar, with its lamp and its radio: what the home and the tutorial share.</summary>
public abstract class LampBar : RoomBar
{
    public required SceneObject dugme_svetlo, dugme_radio;

    /// <summary>The darkness. Its child 0 takes the taps that would reach the pet.</summary>
    public required SceneObject mrak;

    public required PetController Karakter_Animacije;
    public required NeedMeters KontrolerEnergije;

    protected bool IsRested => KontrolerEnergije.Get_Enerija_Spavaca() == NeedMeters.Full;

    protected override void OnTap(SceneObject button)
    {
        if (button == dugme_svetlo)
        {
            OnLampTapped();
        }
        else if (button == dugme_radio)
        {
            OnRadioTapped();
        }
    }

    protected abstract void OnLampTapped();

    protected abstract void OnRadioTapped();

    /// <summary>The pet wakes cheerful or grumpy, by whether it has slept its fill.</summary>
    protected void PlayWakingSound()
    {
        if (IsRested)
        {
            Zvuci.mZvuci.Pusti_Zvuk_29();
        }
        else
        {
            Zvuci.mZvuci.Pusti_Zvuk_30();
        }
    }
}
