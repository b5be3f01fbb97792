namespace Tavi.Gameplay.MiniGames.Jump;

// The shield, double points, the propeller and the rocket.
public sealed partial class Pudla
{
    private const float RocketSpeed = 25;
    private const float PropellerSpeed = 15;
    private const float PropellerAfterglow = 0.5f;
    private const float WarningTime = 1;

    /// <summary>A power-up's seconds, by its upgrade level.</summary>
    private static readonly float[] Durations = [5, 6, 7, 8, 9];

    // The seconds that a picture is off, on, off and so on as its power runs out.
    private static readonly float[] WarningBlinks = [0.1f, 0.1f, 0.2f, 0.2f, 0.2f];
    private static readonly float[] RocketBlinks = [0.1f, 0.1f, 0.1f, 0.1f];

    /// <summary>The rocket or the propeller is pulling, so bones must hurry to catch up.</summary>
    public static bool ZmajKoske;

    /// <summary>The poodle in its rocket.</summary>
    public required SceneObject Zmaj1;

    /// <summary>The propeller cap.</summary>
    public required SceneObject ElisaGame;

    /// <summary>The shield's bubble.</summary>
    public required SceneObject Stit;

    /// <summary>The glitter of double points.</summary>
    public required SceneObject DupliEff;

    // The seconds of the shield, double points, the propeller and the rocket.
    public float DuzinaStit;
    public float DuzinaDupli;
    public float DuzinaElisa;
    public float DuzinaRaketa;

    // What is on: the shield, double points, the propeller, the rocket, and the boosts of a spring and a trampoline.
    public bool PokupljenStit;
    public bool Dupli;
    public bool ElisaUkljucena;
    public bool RaketaAktivna;
    public bool FederAktivan;
    public bool OdskocnaAktivna;

    private Routine? shieldWarning;

    public static IReadOnlyList<float> DuzineSTITOVI => Durations;

    public static IReadOnlyList<float> DuzineDUPLI => Durations;

    public static IReadOnlyList<float> DuzineELISE => Durations;

    public static IReadOnlyList<float> DuzineRAKETE => Durations;

    /// <summary>The propeller should be heard.</summary>
    public bool ElisaZvukTraje => ZmajKoske && ElisaUkljucena;

    /// <summary>The rocket should be heard.</summary>
    public bool RaketaZvukTraje => ZmajKoske && RaketaAktivna;

    public bool IsCarried => RaketaAktivna || ElisaUkljucena;

    public bool IsBoosted => IsCarried || FederAktivan || OdskocnaAktivna;

    /// <summary>Raises the shield, or gives it its whole time again.</summary>
    public void StitPokupljen()
    {
        CancelCalls(PrekiniStit);
        shieldWarning?.Stop();
        PokupljenStit = true;
        Stit.SetActive(true);
        shieldWarning = StartRoutine(PrekidajStit(DuzinaStit - WarningTime));
        CallAfter(DuzinaStit, PrekiniStit);
    }

    /// <summary>Ends the shield.</summary>
    public void PrekiniStit()
    {
        PokupljenStit = false;
        Stit.SetActive(false);
    }

    /// <summary>Starts double points. A second pick-up ends with the first.</summary>
    public void DupliPokupljen()
    {
        Dupli = true;
        DupliEff.SetActive(true);
        CallAfter(DuzinaDupli, PrekiniDupli);
    }

    /// <summary>Ends double points.</summary>
    public void PrekiniDupli()
    {
        Dupli = false;
        DupliEff.SetActive(false);
    }

    private static float Upgraded(IReadOnlyList<float> durations, string levelKey) =>
        durations[Math.Clamp(Settings.GetInt(levelKey), 0, durations.Count - 1)];

    private static IEnumerator<Wait> Blink(SceneObject picture, float[] phases, float delay = 0)
    {
        yield return Wait.Seconds(delay);
        for (var phase = 0; phase < phases.Length; phase++)
        {
            picture.SetActive(phase % 2 == 1);
            yield return Wait.Seconds(phases[phase]);
        }

        picture.SetActive(true);
    }

    private IEnumerator<Wait> PrekidajStit(float delay) => Blink(Stit, WarningBlinks, delay);

    private IEnumerator<Wait> PrekidajElisu(float delay) => Blink(ElisaGame, WarningBlinks, delay);

    private void ReadUpgrades()
    {
        DuzinaStit = Upgraded(DuzineSTITOVI, "NivoStit");
        DuzinaDupli = Upgraded(DuzineDUPLI, "NivoDupli");
        DuzinaElisa = Upgraded(DuzineELISE, "NivoElisa");
        DuzinaRaketa = Upgraded(DuzineRAKETE, "NivoRaketa");
    }

    private IEnumerator<Wait> RideRocket(SceneObject pickUp)
    {
        ShowRocket(true);
        yield return Wait.For(StartRoutine(Fly(pickUp, RocketSpeed, DuzinaRaketa, JumpSound.Rocket)));
        yield return Wait.For(StartRoutine(Blink(Zmaj1, RocketBlinks)));
        ShowRocket(false);
    }

    private void ShowRocket(bool shown)
    {
        (RaketaAktivna, ManjaPudla.Object.Opacity) = (shown, shown ? 0 : 1);
        Zmaj1.SetActive(shown);
    }

    private IEnumerator<Wait> RidePropeller(SceneObject pickUp)
    {
        ElisaUkljucena = true;
        ElisaGame.SetActive(true);
        StartRoutine(PrekidajElisu(DuzinaElisa - WarningTime));
        yield return Wait.For(StartRoutine(Fly(pickUp, PropellerSpeed, DuzinaElisa, JumpSound.Propeller)));
        ElisaGame.SetActive(false);
        yield return Wait.Seconds(PropellerAfterglow);
        ElisaUkljucena = false;
    }

    private IEnumerator<Wait> Fly(SceneObject pickUp, float speed, float seconds, JumpSound motor)
    {
        pickUp.SetActive(false);
        (ZmajKoske, Body.GravityScale) = (true, 0);
        Rise(speed);
        Stars.Play();
        Sound(motor).Play();
        yield return Wait.Seconds(seconds);
        (ZmajKoske, Body.GravityScale) = (false, 1);
        Sound(motor).Stop();
    }
}
