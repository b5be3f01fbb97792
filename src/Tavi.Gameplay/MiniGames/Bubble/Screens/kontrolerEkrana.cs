namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>Bubble Shoot's screen controller: the pause, the pages and the swap button. Its object's children are the screens.</summary>
public sealed class kontrolerEkrana : BubbleScreen
{
    public const int EndScreen = 0;
    public const int PauseScreen = 1;

    public const string SwapButton = "ZamenaLoptice";
    public const string FirstPageButton = "PrviDeo";
    public const string SecondPageButton = "DrugiDeoZamenaLoptica";
    public const string MetalButton = "DeoMetalnaKuglaTut";
    public const string RainbowButton = "DeoRainBowKuglaTut";
    public const string FireButton = "DeoVatrenaKuglaTut";
    public const string WaterButton = "DeoVodenaKuglaTut";
    public const string BombButton = "DeoBombaKuglaTut";

    public const string TutorialKey = "tutorijal";

    private const float SwapLockTime = 0.35f;

    /// <summary>The end screen has been shown.</summary>
    public static bool KrajIgre;

    public static bool Pauza;

    /// <summary>A tutorial or hint page is open.</summary>
    public static bool aktivanTutorijal;

    public required KontrolaZvukaBubble pustanjeZvuka;

    /// <summary>The shot ball.</summary>
    public KuglaIspaljivanje kugla = null!;

    /// <summary>The swap button.</summary>
    public required SceneObject zamenaLoptica;

    /// <summary>The tutorial's two pages, and then the hints for metal, rainbow, fire, water and bomb.</summary>
    public required SceneObject tutorijalPart1;
    public required SceneObject tutorijalPart2;
    public required SceneObject tutorijalPart3;
    public required SceneObject tutorijalPart4;
    public required SceneObject tutorijalPart5;
    public required SceneObject tutorijalPart6;
    public required SceneObject tutorijalPart7;

    /// <summary>The swap button is locked.</summary>
    private bool zabraniKlik;

    /// <summary>Shows one screen and hides the others.</summary>
    public void UpaliEkran(int screen)
    {
        for (var i = 0; i < Object.ChildCount; i++)
        {
            Object[i].SetActive(i == screen);
        }
    }

    /// <summary>Hides every screen.</summary>
    public void UgasiSveEkrane() => UpaliEkran(-1);

    /// <summary>Pauses.</summary>
    public void UpaliPauzu()
    {
        (Pauza, Clock.TimeScale) = (true, 0);
        UpaliEkran(PauseScreen);
        pustanjeZvuka.PauzirajPozadinsku();
    }

    /// <summary>Resumes.</summary>
    public void UgasiPauzu()
    {
        (Pauza, Clock.TimeScale) = (false, 1);
        UgasiSveEkrane();
        pustanjeZvuka.PustiPozadinskuMuziku();
    }

    protected override void OnStart()
    {
        var isFirstRun = !Settings.Has(TutorialKey);
        (KrajIgre, Pauza, aktivanTutorijal, Clock.TimeScale) = (false, false, isFirstRun, 1);
        UgasiSveEkrane();
        zamenaLoptica.SetActive(!isFirstRun);
        tutorijalPart1.SetActive(isFirstRun);
        if (isFirstRun)
        {
            Settings.SetString(TutorialKey, "sss");
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused && !KrajIgre && !aktivanTutorijal)
        {
            UpaliPauzu();
        }
    }

    protected override void OnBackKey()
    {
        if (Pauza)
        {
            UgasiPauzu();
        }
        else if (!KrajIgre)
        {
            UpaliPauzu();
        }
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case ArcadeInput.PauseButton: UpaliPauzu(); break;
            case SwapButton when !zabraniKlik: Swap(); break;
            case FirstPageButton: Close(tutorijalPart1, next: tutorijalPart2); break;
            case SecondPageButton: Close(tutorijalPart2, next: zamenaLoptica); break;
            case MetalButton: Close(tutorijalPart3); break;
            case RainbowButton: Close(tutorijalPart4); break;
            case FireButton: Close(tutorijalPart5); break;
            case WaterButton: Close(tutorijalPart6); break;
            case BombButton: Close(tutorijalPart7); break;
        }
    }

    /// <summary>If what comes next is a page, it raises the flag again as it shows.</summary>
    private static void Close(SceneObject page, SceneObject? next = null)
    {
        page.SetActive(false);
        aktivanTutorijal = false;
        next?.SetActive(true);
    }

    private void Swap()
    {
        zabraniKlik = true;
        kugla.PromeniLopticu();
        CallAfter(SwapLockTime, () => zabraniKlik = false);
    }
}
