namespace Tavi.Gameplay.Home;

/// <summary>The talk-back button: the pet listens for five seconds or until the next tap, and then repeats what it heard.</summary>
public sealed class Test_za_mikrofon : Component
{
    private const float ListeningTime = 5;

    public static bool hasRecordAudioPremission;

    /// <summary>The microphone is listening.</summary>
    public bool slusa;

    /// <summary>The button's looks: idle, listening and speaking.</summary>
    public required SceneObject ikonica_uvo, ikonica_slusa, ikonica_prica;

    private readonly TapRule tap = new();

    private Mikrofon_2D_pet Recorder => Object[0].Get<Mikrofon_2D_pet>();

    /// <summary>Ends the listening, and lets the pet speak if anything was recorded.</summary>
    public void PocinjePrica()
    {
        if (!Recorder.startovan_mikrofon)
        {
            Zavrsio_Pricu();
            return;
        }

        EndListening();
        ShowIcon(ikonica_prica);
        if (!Recorder.pusta_zvuk)
        {
            Recorder.ZaustaviIPusti();
        }
    }

    /// <summary>The pet has finished, or was interrupted: the button is idle again.</summary>
    public void Zavrsio_Pricu()
    {
        EndListening();
        Recorder.Object.SetActive(false);
        ShowIcon(ikonica_uvo);
    }

    public void GivePremissionRecordAudioFromAS() => hasRecordAudioPremission = true;

    protected override void OnEnable() => Zavrsio_Pricu();

    protected override void OnDisable()
    {
        tap.Forget();
        Zavrsio_Pricu();
    }

    protected override void OnPause(bool paused) => Zavrsio_Pricu();

    protected override void OnFrame()
    {
        if (tap.Poll() != Object)
        {
            return;
        }

        Zvuci.mZvuci.Pusti_Zvuk_8_();
        if (slusa)
        {
            PocinjePrica();
        }
        else
        {
            ListenIfAllowed();
        }
    }

    private void ListenIfAllowed()
    {
        hasRecordAudioPremission = Recorder.IsRunning || Platform.Host.Ask("HasAudioRecordingPremission");
        if (!hasRecordAudioPremission)
        {
            Platform.Host.Call("RequestAudioRecordingPermission");
            return;
        }

        slusa = true;
        Zvuci.mZvuci.UtisajSveZvukeZbogSlusanja();
        Recorder.Object.SetActive(false);
        Recorder.Object.SetActive(true);
        ShowIcon(ikonica_slusa);
        StartRoutine(CekajPaPricaj());
    }

    private IEnumerator<Wait> CekajPaPricaj()
    {
        yield return Wait.Seconds(ListeningTime);
        PocinjePrica();
    }

    private void EndListening()
    {
        StopRoutines();
        if (slusa)
        {
            slusa = false;
            Zvuci.mZvuci.VratiNivoZvukaZbogSlusanja();
        }
    }

    private void ShowIcon(SceneObject icon)
    {
        ikonica_uvo.SetActive(icon == ikonica_uvo);
        ikonica_slusa.SetActive(icon == ikonica_slusa);
        ikonica_prica.SetActive(icon == ikonica_prica);
    }
}
