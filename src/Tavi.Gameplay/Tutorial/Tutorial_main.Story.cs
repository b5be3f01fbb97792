/*
 * Runs the tutorial from greeting to celebration as a chain of timed routines. Messages from the
 * game (fed, cleaned, played with, light off, light on) check the current step and a flag, then
 * start the next routine, which lowers one need, speaks and points the way. Enter moves to a
 * lesson and shows its room button. Skip and Celebrate both end by showing Splash, and outside a
 * replay both store that the tutorial is finished.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

// The day's script. Each sequence starts once, however often its message arrives.
public sealed partial class Tutorial_main
{
    public const string FinishedKey = "tutorial_zavrsen";
    public const string SkipEvent = "Skip_Tutorial";

    private const int Full = NeedMeters.Full;
    private const int SleepPasses = 20;
    private const float vreme_za_spavanje = 3;
    private const float PlayBubbleTime = 4;

    /// <summary>The pet has been washed; it has slept its fill.</summary>
    private bool ociscen, odspavao;

    /// <summary>
    /// The first two are set before their routine starts, so a repeated message finds them set.
    /// isOver, set by skipping or by the final waking, also stops further guidance.
    /// </summary>
    private bool hasEaten, hasPlayed, isOver;
    private Routine? sleeping;

    private static bool IsReplay => TutorialReplay.Stage == ReplayStage.Running;

    /// <summary>The pet has been fed.</summary>
    public void Nahranio()
    {
        Deaktiviraj_Sve_Ruke();
        Stroka.SetActive(true);
        // Hiding the hands and showing the dirt happen at every feeding; only the first one in the
        // Feed step moves the story on.
        if (korak_tutoriala == TutorialStep.Feed && !hasEaten)
        {
            hasEaten = true;
            StartRoutine(GetDirty());
        }
    }

    /// <summary>The pet is clean.</summary>
    public void Ocistio_Ga()
    {
        if (ociscen)
        {
            return;
        }

        ociscen = true;
        Deaktiviraj_Sve_Ruke();
        if (korak_tutoriala == TutorialStep.Wash)
        {
            // The step changes now and not at the end of GetBored, so taps count as play from this
            // moment.
            korak_tutoriala = TutorialStep.Play;
            StartRoutine(GetBored());
        }
    }

    /// <summary>The pet has been played with.</summary>
    public void Poigrao_se()
    {
        if (korak_tutoriala == TutorialStep.Play && !hasPlayed)
        {
            hasPlayed = true;
            StartRoutine(GetSleepy());
        }
    }

    /// <summary>The light has gone off.</summary>
    public void Spavanjac()
    {
        HideHints();
        Log.Info(nameof(Spavanjac));
        // Every switching off starts the sleep again from its first pass. The old routine has to
        // stop, or two of them would write the needs in turn.
        sleeping?.Stop();
        sleeping = isOver ? null : StartRoutine(Sleep());
    }

    /// <summary>The light has come on.</summary>
    public void Budjenje()
    {
        // Light during the sleep stops the routine before it can set odspavao, so the next check
        // returns and no celebration starts.
        if (!odspavao && sleeping is { IsRunning: true })
        {
            WokenTooEarly();
        }

        if (!odspavao || isOver)
        {
            return;
        }

        isOver = true;
        Report("Tutorial_korak 6_Waking_up");
        HideHints();
        Log.Info("Buuuudjenje");
        StartRoutine(Celebrate());
    }

    /// <summary>A broken sleep does not count: the pet stays awake and asks for the dark again.</summary>
    private void WokenTooEarly()
    {
        sleeping!.Stop();
        // Before the Feed step Lesson is negative and would be no valid index for GuideIn.
        if (Lesson >= 0)
        {
            GuideIn(ShownRoom);
        }
    }

    /// <summary>Enters the feeding step.</summary>
    public void Drugi_Korak() => Enter(TutorialStep.Feed);

    protected override void OnStart()
    {
        Deaktiviraj_Aktivne_Oznake_Dugmica();
        // The egg scene stores 1 here when its skip button is pressed. That is tested first, so it
        // also ends a replay; a replay ignores only FinishedKey.
        if (Settings.GetInt(ZaIntroTest.SkippedKey) == 1)
        {
            Skip();
        }
        else if (!IsReplay && Settings.GetInt(FinishedKey) == 1)
        {
            Splash.SetActive(true);
        }
        else
        {
            Splash.SetActive(false);
            StartRoutine(Greet());
        }
    }

    /// <summary>A replay stays out of the analytics.</summary>
    private static void Report(string name)
    {
        if (!IsReplay)
        {
            Komunikacija.Sistem.Eventi(name);
        }
    }

    private static void StoreFinished()
    {
        Settings.SetInt(FinishedKey, 1);
        Settings.SetInt(TopInterfejs.TutorialEndKey, TopInterfejs.TutorialJustEnded);
    }

    private void Skip()
    {
        Log.Info("Kliknuto na skip!");
        isOver = true;
        StoreFinished();
        TutorialReplay.Stage = ReplayStage.None;
        Splash.SetActive(true);
    }

    private void Enter(int step)
    {
        korak_tutoriala = step;
        // Needs a step from Feed on. For Wash (3) Lesson is 1, which gives the bathroom's button
        // and, in PointAtRoom, hand 2.
        RoomButtons[LessonRooms[Lesson]].SetActive(true);
        PointAtRoom();
    }

    /// <summary>
    /// A need that is left out is filled up, so SetNeeds(hygiene: 0) also ends hunger, boredom and
    /// tiredness.
    /// </summary>
    private void SetNeeds(int fun = Full, int food = Full, int hygiene = Full, int sleep = Full) =>
        Kontroler_Energije_Tutorial.Setuj_Sve_Vrednosti(fun, food, hygiene, sleep);

    private IEnumerator<Wait> Greet()
    {
        Dnevna_Soba_Bottom_interfejs.SetActive(false);
        Say(Speech.Hello);
        yield return Wait.Seconds(0.5f);
        Zvuci.mZvuci.Pusti_Zvuk_24();
        yield return Wait.Seconds(2.5f);
        SetNeeds(0, 0, 0, 0);
        SetNeeds();
        yield return Wait.Seconds(1);
        ShowHome();
        yield return Wait.Seconds(1);
        SetNeeds(food: 0);
        Report("Tutorial_korak 2_Im_hungry");
        Say(Speech.Hungry);
        yield return Wait.Seconds(1);
        Drugi_Korak();
    }

    private void ShowHome()
    {
        korak_tutoriala = TutorialStep.Home;
        SendBoardBack(Dnevna_Soba);
        new[] { Tabla_gore, Dugme_dnevna_soba, Dnevna_Soba[1], Dnevna_Soba_Bottom_interfejs }.SetActive(true);
        Aktiviraj_Aktivnu_Oznaku_Dugmica(Room.LivingRoom);
    }

    private IEnumerator<Wait> GetDirty()
    {
        yield return Wait.Seconds(2);
        Report("Tutorial_korak 3_Im_dirty");
        SetNeeds(hygiene: 0);

        // Or the pet would go on begging for the food that it has just had.
        Kontroler_Energije_Tutorial.Kontroler_Animacije.Pusti_Default_Animaciju();
        Say(Speech.Dirty);
        yield return Wait.Seconds(1);
        Enter(TutorialStep.Wash);
    }

    private IEnumerator<Wait> GetBored()
    {
        yield return Wait.Seconds(1);
        Report("Tutorial_korak 4_Play_with_me");
        Say(Speech.Play);
        CallAfter(PlayBubbleTime, () => speech_bubbles[(int)Speech.Play].SetActive(false));
        yield return Wait.Seconds(1);
        SetNeeds(fun: 0);
        yield return Wait.Seconds(1);
        Dugme_dnevna_soba.SetActive(true);
        // Points at the task if the living room is already open, otherwise at its button.
        GuideIn(ShownRoom);
    }

    private IEnumerator<Wait> GetSleepy()
    {
        yield return Wait.Seconds(2);
        SetNeeds(sleep: 0);
        // Set 1.5 seconds before Enter sets it again, so a room opened in between is already
        // guided by the sleep lesson.
        korak_tutoriala = TutorialStep.Sleep;
        Report("Tutorial_korak 5_Im_sleepy");
        yield return Wait.Seconds(1.5f);
        Say(Speech.Sleepy);
        Enter(TutorialStep.Sleep);
    }

    private IEnumerator<Wait> Sleep()
    {
        for (var pass = 1; pass <= SleepPasses; pass++)
        {
            // Multiplying before dividing keeps the integer steps even and makes pass 20 exactly
            // Full, the value that wakes the pet. The 20 passes last 0.15 seconds each, 3 seconds
            // together.
            SetNeeds(sleep: Full * pass / SleepPasses);
            yield return Wait.Seconds(vreme_za_spavanje / SleepPasses);
        }

        Ruke.ShowOnly(Ruke.Count - 1);
        Say(Speech.LampOn);
        odspavao = true;
    }

    private IEnumerator<Wait> Celebrate()
    {
        Partikli?.SetActive(true);
        Zvuci.mZvuci.Pusti_Zvuk_26();
        yield return Wait.Seconds(2.5f);
        if (IsReplay)
        {
            TutorialReplay.Stage = ReplayStage.Ended;
        }
        else
        {
            Report("Tutorial_korak 7_End");
            StoreFinished();
        }

        yield return Wait.Seconds(0.5f);
        // Comes last because the splash leads to the home: the result must be stored by then.
        Splash.SetActive(true);
    }
}
