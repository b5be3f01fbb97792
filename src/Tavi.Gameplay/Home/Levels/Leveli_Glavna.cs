namespace Tavi.Gameplay.Home;

/// <summary>The level manager: keeps the experience, sizes the pet, and sees that every new level gets its screen.</summary>
public sealed class Leveli_Glavna : Component
{
    public const string ExperienceKey = "br_xp";

    /// <summary>The last level that was greeted.</summary>
    public const string LevelKey = "lvl_igraca";

    /// <summary>A level that the level-up screen, which pays as it opens, has not been shown for yet.</summary>
    private const string OwedKey = "owed_level";

    private const float OwedLevelDelay = 1;

    /// <summary>The current level.</summary>
    public static int trenutni_nivo;

    public required SceneObject Karakter_root;

    /// <summary>The cover over the empty part of the level bar.</summary>
    public required SceneObject lvl_bar_maska;

    /// <summary>Show the level.</summary>
    public Label? text_nivo, text_nivo_2;

    /// <summary>Show the name of the growth stage.</summary>
    public Label? nivo_level_progress, nivo_level_progress_2;

    /// <summary>The level-up screen and the grown-up screen.</summary>
    public SceneObject Ekran_Reached_Level = null!, Grow_up_ekran = null!;

    /// <summary>The bathroom's bar.</summary>
    public SceneObject BottomZdravlje = null!;

    /// <summary>A new level waits for somebody to ask for its screen.</summary>
    private bool ukljuci_reached_level;

    public int br_xp { get; private set; }

    private static bool IsLevelOwed => Settings.GetInt(OwedKey) == Settings.GetInt(LevelKey, 1);

    /// <summary>Adds experience.</summary>
    public void DodajXP(int koliko)
    {
        br_xp = (int)Math.Clamp((long)br_xp + koliko, 0, int.MaxValue);
        Settings.SetInt(ExperienceKey, br_xp);
        Proveri_Nivo_Start();
    }

    /// <summary>Works out the level, shows it, and greets it if it is new.</summary>
    public void Proveri_Nivo_Start()
    {
        var (level, progress) = LevelTable.At(br_xp);
        lvl_bar_maska.Scaled(1, 1 - progress);
        Show($"{level}", text_nivo, text_nivo_2);
        Setuj_Velicinu(level);
        if (level != Settings.GetInt(LevelKey, 1))
        {
            Greet(level);
        }

        Settings.SetInt(LevelKey, level);
        trenutni_nivo = level;
    }

    /// <summary>Gives the pet the size and the stage name of a level.</summary>
    public void Setuj_Velicinu(int lvl)
    {
        var (scale, height) = Growth.SizeAt(lvl);
        Karakter_root.Scaled(scale).At(0, height);
        ShowStageName(lvl);
    }

    /// <summary>The growth potion.</summary>
    public void Povecaj_Govance()
    {
        Log.Info("Povecaj govance");
        Growth.SkipAhead(trenutni_nivo);
        Setuj_Velicinu(trenutni_nivo);
    }

    public void Update_uj_tekstove_za_velicinu() => ShowStageName(trenutni_nivo);

    /// <summary>Greets a growth level at once. The grown-up screen leads on to the level-up screen.</summary>
    public void Grow_up(int nivo)
    {
        Zvuci.mZvuci.Pusti_Zvuk_41();
        Owe(nivo);
        Grow_up_ekran.SetActive(true);
    }

    /// <summary>Lets an ordinary level wait for its screen.</summary>
    public void Casti_z_Dijamanti(int nivo)
    {
        Owe(nivo);
        ukljuci_reached_level = true;
    }

    /// <summary>Opens the level-up screen after a delay, if a level is waiting.</summary>
    public void UkljuciReachedLevel(float kasnjenje)
    {
        if (ukljuci_reached_level)
        {
            ukljuci_reached_level = false;
            BottomZdravlje.Send(nameof(BathBar.ResetujSundjer));
            StartRoutine(ReachedLevel(kasnjenje));
        }
    }

    protected override void OnCreate()
    {
        Ekran_Reached_Level.With(new ShowingWatch(shown: () => Settings.Delete(OwedKey)));
        Grow_up_ekran.With(new ShowingWatch(hidden: OfferOwedLevel));
        br_xp = Settings.GetInt(ExperienceKey);
        DodajXP(0);
    }

    protected override void OnStart() => OfferOwedLevel();

    private static void Owe(int level)
    {
        Settings.SetInt(LevelKey, level);
        Settings.SetInt(OwedKey, level);
    }

    private static void Show(string text, params ReadOnlySpan<Label?> labels)
    {
        foreach (var label in labels)
        {
            label?.Text = text;
        }
    }

    private void ShowStageName(int level) =>
        Show(Spisak_Tekstova.niz_imena_velicina[Growth.StageAt(level)], nivo_level_progress, nivo_level_progress_2);

    private void Greet(int level)
    {
        if (Growth.IsGrowthLevel(level))
        {
            Grow_up(level);
        }
        else
        {
            Casti_z_Dijamanti(level);
        }

        Komunikacija.Sistem.EventiFlurry($"Level_Up {level:000}");
        Komunikacija.Sistem.Eventi_Param_Int("Level Up", level);
    }

    /// <summary>The home was left, or the grown-up screen was closed from outside, before the level was paid.</summary>
    private void OfferOwedLevel()
    {
        ukljuci_reached_level = IsLevelOwed;
        UkljuciReachedLevel(OwedLevelDelay);
    }

    private IEnumerator<Wait> ReachedLevel(float kasnjenje)
    {
        yield return Wait.Seconds(kasnjenje);
        if (IsLevelOwed && !Grow_up_ekran.IsActive)
        {
            Zvuci.mZvuci.Pusti_Zvuk_19();
            Ekran_Reached_Level.SetActive(true);
            NativeADControl.ShowMainMenuNativeAD();
        }
    }
}
