/*
 * Clears the old skip mark, then hands over to the tutorial by switching its object on and this
 * one off. If the object is enabled again, the egg and its hand return, and OnFrame passes taps to
 * Ljuskaj_Jajce until Hatch hands over once more. The skip button takes a shorter way to the same
 * HandOver.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

/// <summary>Starts the tutorial. Its egg is passed over, but if the intro is shown again, taps crack it until it hatches.</summary>
public sealed class ZaIntroTest : Component
{
    public const string SkippedKey = "skipovano";

    private const string SeenKey = "ZaIntro";

    /// <summary>The egg.</summary>
    public required SceneObject Jaje;

    /// <summary>Its pictures: whole, cracked and in pieces.</summary>
    public required SceneObject osnovno_jajce, raspuknuto_jajce, raspadnute_ljuske;

    /// <summary>The cracks.</summary>
    public required SceneObject[] pukotine;

    /// <summary>The hand that points at the egg.</summary>
    public required SceneObject Ruka_za_ljuskanje;

    public required SceneObject partikli, skip_dugme, splash, Tutorial_main;

    private readonly TapRule tap = new();

    /// <summary>The taps on the egg.</summary>
    private int brojac;

    /// <summary>What was last pressed.</summary>
    public SceneObject? temp_transform => tap.Remembered;

    /// <summary>One tap on the egg.</summary>
    public void Ljuskaj_Jajce()
    {
        // With three cracks, taps 1 to 3 each show one, and the third at once replaces the whole
        // egg and its cracks with the cracked picture. Tap 4 starts the hatching, and later taps
        // do nothing.
        if (brojac < pukotine.Length)
        {
            Zvuci.mZvuci.Pusti_Zvuk_25();
            pukotine[brojac].SetActive(true);
        }

        if (++brojac == pukotine.Length)
        {
            pukotine.Append(osnovno_jajce).SetActive(false);
            raspuknuto_jajce.SetActive(true);
        }
        else if (brojac == pukotine.Length + 1)
        {
            partikli.SetActive(true);
            StartRoutine(Hatch());
        }
    }

    protected override void OnEnable() => new[] { Jaje, Ruka_za_ljuskanje }.SetActive(true);

    protected override void OnStart()
    {
        // Must come before HandOver, since the tutorial reads this key when it starts and would
        // otherwise repeat an earlier skip.
        Settings.SetInt(SkippedKey, 0);
        kontrolaEkrana.izIgrica = false;
        splash.SetActive(false);
        // Shuffles a copy, so the cracks appear in a random order.
        pukotine = ArrayTools.Shuffle([.. pukotine]);
        HandOver();
    }

    protected override void OnFrame()
    {
        var tapped = tap.Poll();
        if (tapped == Jaje)
        {
            Ljuskaj_Jajce();
        }
        else if (tapped == skip_dugme)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8();
            Komunikacija.Sistem.Eventi(Tutorial.Tutorial_main.SkipEvent);
            Skip();
        }
    }

    private void Skip()
    {
        // Stored before HandOver, so that the tutorial finds it and skips itself too.
        Settings.SetInt(SkippedKey, 1);
        Settings.SetInt(SeenKey, 1);
        splash.SetActive(false);
        HandOver();
    }

    private void HandOver()
    {
        Tutorial_main.SetActive(true);
        new[] { Ruka_za_ljuskanje, Jaje, partikli, Object }.SetActive(false);
    }

    /// <summary>
    /// Takes 4.3 seconds in all from the last tap to the handover.
    /// </summary>
    private IEnumerator<Wait> Hatch()
    {
        Ruka_za_ljuskanje.SetActive(false);
        yield return Wait.Seconds(0.3f);
        raspuknuto_jajce.SetActive(false);
        raspadnute_ljuske.SetActive(true);
        yield return Wait.Seconds(0.5f);
        Zvuci.mZvuci.Pusti_Zvuk_26();
        yield return Wait.Seconds(3.5f);
        Settings.SetInt(SeenKey, 1);
        Komunikacija.Sistem.Eventi("Tutorial_korak 1_Rodjenje_TAVI_a");
        HandOver();
    }
}
