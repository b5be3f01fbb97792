namespace Tavi.Gameplay.Home;

/// <summary>Records while its object is on, and plays the recording back in the pet's higher voice, moving its mouth.</summary>
public sealed class Mikrofon_2D_pet : Component
{
    public const string LoudnessParameter = "JacinaZvuka";

    private const int SpeakingAnimation = 12;
    private const float VoicePitch = 1.3f;
    private const float LongestRecording = 10;
    private const float LongestDeviceStart = 1.5f;
    private const float WidestMouth = 0.9f;
    private const float Gain = 10;

    /// <summary>The bands up to about 1.3 kHz: played back higher, a child's voice lies there, above the lowest three.</summary>
    private const int VoiceBands = 5;

    public required PetController Karakter;

    /// <summary>The spectrum of the playback, and its level in eight bands that double in width.</summary>
    public readonly float[] samples = new float[Spectrum.Bins], curValues = new float[8];

    /// <summary>This frame's loudness, and the smoothed one that opens the mouth.</summary>
    public float pom, drugipom;

    /// <summary>When the recording began, and its length, in seconds.</summary>
    public float vremePaljenja, duzinaZvuka;

    /// <summary>The device has delivered sound.</summary>
    public bool startovan_mikrofon;

    /// <summary>The recording is being played back.</summary>
    public bool pusta_zvuk;

    private readonly Spectrum spectrum = new();

    /// <summary>The mouth follows the playback.</summary>
    public bool slushaj => pusta_zvuk;

    private SoundSource Voice => Object.Get<SoundSource>();

    public void StartMicrophone()
    {
        vremePaljenja = Clock.Time;
        Platform.Microphone.Start();
        StartRoutine(AwaitDevice());
    }

    /// <summary>Falls silent, closes the device and forgets what was heard.</summary>
    public void StopMicrophone()
    {
        Platform.Microphone.Stop();
        Voice.Stop();
        Voice.Clip = null;
    }

    /// <summary>Stops recording and plays back.</summary>
    public void ZaustaviIPusti()
    {
        var heard = Platform.Microphone.Stop();
        Voice.Clip = new SoundClip("talk-back", heard[..Math.Min(heard.Length, (int)(LongestRecording * SoundClip.SampleRate))]);
        Voice.Pitch = VoicePitch;
        Voice.Play();
        (pusta_zvuk, duzinaZvuka) = (true, Clock.Time - vremePaljenja);
        StartRoutine(Speak(duzinaZvuka / VoicePitch));
    }

    protected override void OnEnable() => StartMicrophone();

    protected override void OnDisable()
    {
        StopMicrophone();
        (startovan_mikrofon, pusta_zvuk, drugipom) = (false, false, 0);
        Karakter.avatarAnimator.SetFloat(LoudnessParameter, 0);
        if (Karakter.IsRunning)
        {
            Karakter.Pusti_Default_Animaciju();
        }
    }

    protected override void OnFrame()
    {
        if (slushaj)
        {
            pom = Gain * MeasureBands();
            drugipom = Math.Clamp((drugipom + pom) / 2, 0, WidestMouth);
            Karakter.avatarAnimator.SetFloat(LoudnessParameter, drugipom);
        }
    }

    /// <summary>Answers the level of the voice's bands.</summary>
    private float MeasureBands()
    {
        spectrum.Read(Voice, samples);
        var (count, voice) = (0, 0f);
        for (var band = 0; band < curValues.Length; band++)
        {
            var sum = 0f;
            for (var end = count + (2 << band); count < end; count++)
            {
                sum += samples[count] * (count + 1);
            }

            curValues[band] = Gain * sum / count;
            voice += band < VoiceBands ? curValues[band] : 0;
        }

        return voice;
    }

    private IEnumerator<Wait> AwaitDevice()
    {
        do
        {
            yield return Wait.NextFrame;
            startovan_mikrofon = Platform.Microphone.HasSamples;
        }
        while (!startovan_mikrofon && Clock.Time - vremePaljenja < LongestDeviceStart);

        if (!startovan_mikrofon)
        {
            Platform.Host.Call("ToastTxt", Word.NoMicrophone.Text());
            Finish();
        }
    }

    private IEnumerator<Wait> Speak(float seconds)
    {
        Karakter.avatarAnimator.SetInt(PetController.Parameter, SpeakingAnimation);
        yield return Wait.Seconds(seconds);
        Finish();
    }

    private void Finish() => Object.Parent?.Send(nameof(Test_za_mikrofon.Zavrsio_Pricu));
}
