namespace Tavi.Gameplay.Shell;

/// <summary>Sounds: plays the home's and the tutorial's sounds by number. content/data/home-sounds.json names them.</summary>
public sealed partial class Zvuci : Component
{
    public const int Snore = 27;
    public const float SnoreVolume = 0.2f;

    private const int Click = 8;
    private const int Bubbles = 13;
    private const int Laugh = 14;
    private const int Purr = 15;
    private const int SickMoan = 16;
    private const int WakeRested = 29;
    private const int WakeGrumpy = 30;
    private const int Next = 33;
    private const int SleepyMoan = 46;
    private const int HungryMoan = 47;
    private const int LastPlayable = 51;
    private const int RequestsBetweenMoans = 2;
    private const float NextAfterClick = 0.2f;
    private const float SleepyMoanInterval = 7;
    private const float SnoreBlock = 1;

    /// <summary>What every volume is multiplied by while the microphone listens.</summary>
    private const float koeficijent = 0.5f;

    private static readonly int[] CheekyVoices = [1, 2, 52];
    private static readonly int[] Moans = [HungryMoan, SleepyMoan, SickMoan];

    /// <summary>The current scene's instance.</summary>
    public static Zvuci mZvuci = null!;

    /// <summary>All the sources, by sound number.</summary>
    public required SoundSource[] zvuci_sve;

    /// <summary>Its children are the full screens.</summary>
    public required SceneObject FullScreenEkraniParent;

    private int random;

    /// <summary>A click has been played, which the next "next" sound waits for.</summary>
    private bool cekanje;

    private bool pom_bool_plop;

    /// <summary>Requests for the sick moan and the hungry moan since each last played.</summary>
    private int brojac_bolestan = 2;
    private int brojac_gladan = 1;

    /// <summary>The sleepy moan and the snore are allowed.</summary>
    private bool dozvola_zvuka_pospanosti = true;
    private bool dozvola_za_spavanje = true;

    private bool _pustaZvukSpavanja;

    /// <summary>The volumes from before the microphone first listened.</summary>
    private float[]? niz_volumena_zvukova;

    private bool setovan_Niz_Volumena => niz_volumena_zvukova is not null;

    /// <summary>Plays a sound by its number, under that sound's own rule.</summary>
    public void Pusti_Zvuk_Po_Indeksu(int indeks)
    {
        switch (indeks)
        {
            case 1: Pusti_Zvuk_1(); break;
            case Click: Pusti_Zvuk_8(); break;
            case Bubbles: Pusti_Zvuk_13(); break;
            case Laugh or Purr: PlayIfSilent(indeks); break;
            case SickMoan: Pusti_Zvuk_16(); break;
            case Snore: Pusti_Zvuk_27(); break;
            case WakeRested or WakeGrumpy: Wake(indeks); break;
            case Next: Pusti_Zvuk_33(); break;
            case SleepyMoan: Pusti_Zvuk_46(); break;
            case HungryMoan: Pusti_Zvuk_47(); break;
            case >= 0 and <= LastPlayable: Play(indeks); break;
        }
    }

    /// <summary>One of three cheeky voices.</summary>
    public void Pusti_Zvuk_1()
    {
        random = Dice.Range(0, CheekyVoices.Length);
        Log.Info($"Pusti zvuk plezi se random zvuk: {random}");
        Play(CheekyVoices[random]);
    }

    /// <summary>The click, which also holds back the next "next" sound.</summary>
    public void Pusti_Zvuk_8()
    {
        cekanje |= Podesavanja.sound_on;
        Play(Click);
    }

    /// <summary>The click alone.</summary>
    public void Pusti_Zvuk_8_() => Play(Click);

    /// <summary>Bath bubbles, on every other call.</summary>
    public void Pusti_Zvuk_13()
    {
        pom_bool_plop = !pom_bool_plop;
        if (pom_bool_plop)
        {
            Play(Bubbles);
        }
    }

    public void Pusti_Zvuk_14() => PlayIfSilent(Laugh);

    public void Pusti_Zvuk_15() => PlayIfSilent(Purr);

    public void Pusti_Zvuk_16() => MoanEveryThirdTime(SickMoan, ref brojac_bolestan, CanStart(SickMoan));

    /// <summary>The snore, unless it was stopped a moment ago.</summary>
    public void Pusti_Zvuk_27()
    {
        StopirajZvukeStanja();
        if (CanStart(Snore) && dozvola_za_spavanje)
        {
            _pustaZvukSpavanja = true;
            Play(Snore);
        }
    }

    public void Zaustavi_Zvuk_27()
    {
        (_pustaZvukSpavanja, dozvola_za_spavanje) = (false, false);
        Stop(Snore);
        StartRoutine(After(SnoreBlock, () => dozvola_za_spavanje = true));
    }

    /// <summary>Whether the snore has been started and not stopped since.</summary>
    public bool PustaZvukSpavanja() => _pustaZvukSpavanja;

    public void Pusti_Zvuk_29() => Wake(WakeRested);

    public void Pusti_Zvuk_30() => Wake(WakeGrumpy);

    /// <summary>The step to the next room or item.</summary>
    public void Pusti_Zvuk_33()
    {
        if (Podesavanja.sound_on && cekanje)
        {
            cekanje = false;
            StartRoutine(After(NextAfterClick, zvuci_sve[Next].Play));
        }
        else
        {
            Play(Next);
        }
    }

    /// <summary>The sleepy moan, at most once in seven seconds.</summary>
    public void Pusti_Zvuk_46()
    {
        if (!Podesavanja.sound_on)
        {
            return;
        }

        StopirajZvukeStanja();
        if (dozvola_zvuka_pospanosti)
        {
            dozvola_zvuka_pospanosti = false;
            Play(SleepyMoan);
            StartRoutine(After(SleepyMoanInterval, () => dozvola_zvuka_pospanosti = true));
        }
    }

    public void Pusti_Zvuk_47() => MoanEveryThirdTime(HungryMoan, ref brojac_gladan, Podesavanja.sound_on);

    /// <summary>Stops the moans.</summary>
    public void StopirajZvukeStanja() => Array.ForEach(Moans, Stop);

    /// <summary>Mutes the moans and the snore, for a full screen.</summary>
    public void MutirajZvukeBolestanPospanGladanSpava() => SetNeedVolumes(moans: 0, snore: 0);

    /// <summary>Brings them back, once the home's last full screen has closed.</summary>
    public void VratiZvukeBolestanPospanGladanSpava()
    {
        if (SceneIndex.IsHome && !FullScreenEkraniParent.Children.Any(screen => screen.IsActive))
        {
            SetNeedVolumes(moans: 1, SnoreVolume);
        }
    }

    /// <summary>Lowers every sound while the microphone listens.</summary>
    public void UtisajSveZvukeZbogSlusanja()
    {
        niz_volumena_zvukova ??= [.. zvuci_sve.Select(source => source.Volume)];
        Array.ForEach(zvuci_sve, source => source.Volume *= koeficijent);
    }

    /// <summary>Puts the volumes back after listening.</summary>
    public void VratiNivoZvukaZbogSlusanja()
    {
        for (var i = 0; setovan_Niz_Volumena && i < zvuci_sve.Length; i++)
        {
            zvuci_sve[i].Volume = niz_volumena_zvukova![i];
        }
    }

    protected override void OnCreate()
    {
        if (mZvuci is { IsAlive: true })
        {
            Object.Destroy();
        }
        else
        {
            mZvuci = this;
        }
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private bool CanStart(int sound) => Podesavanja.sound_on && !zvuci_sve[sound].IsPlaying;

    private void Play(int sound)
    {
        if (Podesavanja.sound_on)
        {
            zvuci_sve[sound].Play();
        }
    }

    private void Stop(int sound) => zvuci_sve[sound].Stop();

    private void PlayIfSilent(int sound)
    {
        if (CanStart(sound))
        {
            Play(sound);
        }
    }

    private void Wake(int sound)
    {
        if (CanStart(sound))
        {
            Zaustavi_Zvuk_27();
            Play(sound);
        }
    }

    private void MoanEveryThirdTime(int moan, ref int requests, bool allowed)
    {
        if (allowed && requests >= RequestsBetweenMoans)
        {
            StopirajZvukeStanja();
            Play(moan);
            requests = 0;
        }
        else
        {
            requests++;
        }
    }

    private void SetNeedVolumes(float moans, float snore)
    {
        Array.ForEach(Moans, moan => zvuci_sve[moan].Volume = moans);
        zvuci_sve[Snore].Volume = snore;
    }
}
