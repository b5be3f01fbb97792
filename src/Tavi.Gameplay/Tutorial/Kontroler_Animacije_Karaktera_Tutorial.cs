/*
 * Chooses the pet's idle from the static flags of EnergyKontroler_Tutorial and counts taps as
 * play. The two controllers call each other: a low need asks for a new idle here, and a tap here
 * adds to the fun need there. Tutorial_main supplies the current step, and is told when enough
 * taps have come.
 */
using Tavi.Gameplay.Home;
using static Tavi.Gameplay.Tutorial.EnergyKontroler_Tutorial;

namespace Tavi.Gameplay.Tutorial;

/// <summary>The pet in the tutorial: its moods, and the three taps that count as playing with it.</summary>
public sealed class Kontroler_Animacije_Karaktera_Tutorial()
    : PetController([3, 4, 40, 34, 6, 5, 16, 17, 36, 18, 19, 35, 37, 38, 39, 20, 21, 22])
{
    private const int TapsOfPlay = 3;
    private const int FunOfATap = 35;
    private const float MoanInterval = 3;

    /// <summary>
    /// EnergyKontroler_Tutorial requires this controller when it is built, so this side of the pair
    /// is filled in afterwards. It must be set before the first tap of the play step.
    /// </summary>
    public EnergyKontroler_Tutorial Kontroler_Energije = null!;
    public Tutorial_main Tutorial_main = null!;

    /// <summary>The sleep particles.</summary>
    public required SceneObject zzz_partikli;

    /// <summary>Shows how many taps of play are still to come.</summary>
    public Label? TapsLeft;

    /// <summary>The taps since the play step began.</summary>
    private int brojac_animacija;

    /// <summary>The hungry moan may be heard; the sleepy one may.</summary>
    private bool dozvola_za_zvuk_gladan = true, dozvola_za_zvuk_pospan = true;

    public override void Pusti_Default_Animaciju()
    {
        if (!unutar_korutine && !spavaTrenutno && avatarAnimator.Enabled)
        {
            // Hunger goes before tiredness and tiredness before boredom: a pet that is hungry and
            // tired shows HungryIdle.
            ShowIdle(gladanJe ? HungryIdle : umoranJe ? TiredIdle : smorenJe ? BoredIdle : PlainIdle);
            Moan();
        }

        if (IsPosing)
        {
            ShowIdle(PlainIdle);
        }

        // Applies after one or two taps only: before the first the hands have not been hidden by a
        // tap, and after the third the play is done.
        if (dozvoljeno_pustanje_animacija && !unutar_korutine && brojac_animacija is > 0 and < TapsOfPlay)
        {
            Tutorial_main.RemindToPlay();
        }
    }

    public void Aktiviraj_Partikle_za_spavanje() => zzz_partikli.SetActive(true);

    public void Deaktiviraj_Partikle_za_spavanje() => zzz_partikli.SetActive(false);

    public void FallAsleep()
    {
        Pusti_animaciju(SleepingIdle, true);
        spavaTrenutno = true;
        Aktiviraj_Partikle_za_spavanje();
    }

    public void WakeUp()
    {
        // The flag must fall first, or Pusti_Default_Animaciju would still take the pet for asleep
        // and choose no idle.
        spavaTrenutno = false;
        Deaktiviraj_Partikle_za_spavanje();
        if (IsRunning)
        {
            Pusti_Default_Animaciju();
        }
    }

    protected override float TimeAfterSound(Animacija record) => record.trajanje_animacije;

    protected override void OnTapped()
    {
        var step = Tutorial_main.Get_Korak_Tutoriala();
        // Steps are compared by number, so taps before Play do nothing, while taps in the Sleep
        // step still add fun.
        if (step < TutorialStep.Play)
        {
            return;
        }

        ++brojac_animacija;
        ShowTapsLeft();
        if (brojac_animacija >= TapsOfPlay)
        {
            // Called again for each tap after the third; Poigrao_se ignores the repeats.
            Tutorial_main.Poigrao_se();
        }

        Kontroler_Energije.DodajEnergijuDnevna(FunOfATap);
        if (step == TutorialStep.Play)
        {
            Tutorial_main.Deaktiviraj_Sve_Ruke();
        }
    }

    protected override void OnStart() => ShowTapsLeft();

    private void ShowTapsLeft()
    {
        if (TapsLeft is not null)
        {
            // Shows ×3 at the start and ×1 after two taps, and stays at ×1 from then on.
            TapsLeft.Text = $"×{Math.Max(1, TapsOfPlay - brojac_animacija)}";
        }
    }

    private void Moan()
    {
        // Each moan has its own three-second pause, and hunger silences the sleepy moan even while
        // the hungry one is pausing.
        if (gladanJe && dozvola_za_zvuk_gladan)
        {
            dozvola_za_zvuk_gladan = false;
            CallAfter(MoanInterval, () => dozvola_za_zvuk_gladan = true);
            Zvuci.mZvuci.Pusti_Zvuk_47();
        }
        else if (!gladanJe && umoranJe && dozvola_za_zvuk_pospan)
        {
            dozvola_za_zvuk_pospan = false;
            CallAfter(MoanInterval, () => dozvola_za_zvuk_pospan = true);
            Zvuci.mZvuci.Pusti_Zvuk_46();
        }
    }
}
