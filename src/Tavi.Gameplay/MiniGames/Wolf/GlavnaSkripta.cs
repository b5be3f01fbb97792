namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>Wolf and eggs: moves the wolf, and counts catches and coins. Misses and the eggs' waves have files of their own.</summary>
public sealed partial class GlavnaSkripta : Component
{
    public const string ObjectName = "OrtografskaKamera";

    /// <summary>Milliseconds from release to catch at normal speed, which the eggs' clips are timed to.</summary>
    public const float CatchMilliseconds = 1750;

    public required Chute[] Chutes;
    public required SkriptaZvuciNoviDizajn Zvuci;
    public required SceneObject RoditeljJaja, Zec, Tutorial, HUD, dugmePauza, holderPauza, tablaGameOver, CoinIcon;

    /// <summary>The catch bands: the upper one for chutes 0 and 2, the lower one for 1 and 3. Only their height counts.</summary>
    public required SceneObject gornjiOpsegHvatanja, donjiOpsegHvatanja;

    /// <summary>Two menus over the yard that a pause from outside must not cover. The second is optional.</summary>
    public required SceneObject leader_board_meni;
    public SceneObject? dugme_A_B_meni;

    public required Label brojUhvacenihJajaTXT, brojCoinaText, finalBrojCoinaText, scoreBrojText, highscoreBrojText;
    public required Template CoinStar;

    /// <summary>Taps are cast from it, and the yard's edges are measured by it.</summary>
    public Camera cam = null!;

    /// <summary>The bottom edge of the view, which the eggs break on, and its left and right edges.</summary>
    public float worldPatos, levaGranica, desnaGranica;

    /// <summary>The base playback speed of an egg's clips.</summary>
    public float brzinaAnimacijePustanja = 1;

    /// <summary>Milliseconds from release to catch at speed factor 1.</summary>
    public float osnovnoVremeHvatanjaJajeta = CatchMilliseconds;

    /// <summary>The chute that the wolf stands at.</summary>
    public int pozicijaVuka;

    /// <summary>The score, and the coins won.</summary>
    public int brojacUhvacenihJaja, brojSkupljenihCoina;

    /// <summary>The catch counts at which all misses are forgiven.</summary>
    public int[] resetPenala = [200, 500];

    private PauseRule Pausing => new(HUD, holderPauza, tablaGameOver);

    /// <summary>Starts a game.</summary>
    public void Pocetak()
    {
        osnovnoVremeHvatanjaJajeta *= brzinaAnimacijePustanja;
        nripiob = 2 * osnovnoVremeHvatanjaJajeta;
        listaVremenaHvatanja.Clear();
        pilistorci.Clear();
        krajIgre = false;
        Clock.TimeScale = 1;
        HUD.SetActive(true);
        brojacUhvacenihJaja = 0;
        brojUhvacenihJajaTXT.Text = "0";
        podesiPozicijuVuka(0);
        Array.ForEach(Chutes, chute => chute.Start = Chute.StartOf(chute.Index));
        FillPool();
        MeasureView();
        brojTrenutnogTalasa = 0;
        StartRoutine(pokreniGenerator());
        StartRoutine(pokreniPaljenjeZeca(vremeZaPaljenjeZeca));
    }

    /// <summary>Pauses, unless the game is over or a menu stands over the yard. The overlay has it standing still already.</summary>
    public void podigniPauzuIzKomunikacije()
    {
        if (!krajIgre && !leader_board_meni.IsActive && dugme_A_B_meni?.IsActive != true && !Tutorial.IsActive)
        {
            podigniPauzu();
        }
    }

    public void podigniPauzu() => Pausing.Pause();

    public void IdinaPrvuScenu() => Director.Load(0);

    public void Restartuj() => Hub.Replay();

    public void podigniLogInDijalogZaGoogleSignIn() => leader_board_meni.SetActive(true);

    /// <summary>Receives an animation event; its flag is read and left unused.</summary>
    public void pokreniPilistorca(object[] arguments) => _ = arguments.ElementAtOrDefault(1);

    public void unistiObjekat(SceneObject target) => target.Off().Destroy();

    public void SetTransformX(SceneObject target, float x) => target.X = x;

    /// <summary>Switches an object and everything below it, depth first.</summary>
    public void SetActiveRecursively(SceneObject target, bool on)
    {
        target.SetActive(on);
        foreach (var child in target.Children)
        {
            SetActiveRecursively(child, on);
        }
    }

    protected override void OnStart()
    {
        cam = Stage.Camera;
        podesiPozicijuVuka(0);
        if (Settings.Has(SharedPanel.WolfTutorialKey))
        {
            Pocetak();
            return;
        }

        Clock.TimeScale = 0;
        Settings.SetInt(SharedPanel.WolfTutorialKey, 1);
        Tutorial.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Tutorial.IsActive || Director.IsLeaving)
        {
            return;
        }

        Pausing.PauseOnBackKey();
        if (Input.Pressed)
        {
            Press(Input.Hit);
        }

        CatchEggs();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            podigniPauzuIzKomunikacije();
        }
    }

    private static int CoinsFor(int catchNumber) => catchNumber switch
    {
        3 or 6 or 9 => 1,
        12 or 16 or 20 => 2,
        25 or 30 => 3,
        35 or 40 or 45 => 4,
        51 => 5,
        > 51 when catchNumber % 6 == 0 => 5,
        _ => 0,
    };

    private void FillPool()
    {
        while (redJaja.Count < PoolSize)
        {
            redJaja.Enqueue(JajePrefab.Spawn(RoditeljJaja).Get<JajeSkripta>());
        }
    }

    private void MeasureView()
    {
        var view = cam.View;
        (worldPatos, levaGranica, desnaGranica) = (view.Min.Y, view.Min.X, view.Max.X);
    }

    private void Press(SceneObject? hit)
    {
        if (hit == dugmePauza)
        {
            Zvuci.pustiButtonClick();
            podigniPauzu();
        }
        else if (Array.Find(Chutes, chute => chute.Button == hit) is { } chosen)
        {
            podesiPozicijuVuka(chosen.Index);
        }
    }

    /// <summary>Shows the wolf at that chute; any other number hides it.</summary>
    private void podesiPozicijuVuka(int position)
    {
        pozicijaVuka = position;
        foreach (var chute in Chutes)
        {
            chute.Wolf.SetActive(chute.Index == position);
        }
    }

    /// <summary>Eggs that arrive in the same frame count as one.</summary>
    private void CatchEggs()
    {
        if (pozicijaVuka is < 0 or >= Chute.Count)
        {
            return;
        }

        var chute = Chutes[pozicijaVuka];
        var band = chute.IsUpper ? gornjiOpsegHvatanja : donjiOpsegHvatanja;
        Vector3? caughtAt = null;
        foreach (var egg in RoditeljJaja.Children)
        {
            if (egg.IsActive && egg.Name == chute.EggName && Math.Abs(egg[0].Y - band.Y) < band.Scale.Y / 2)
            {
                caughtAt = egg[0].Position;
                egg.Named("uhvaceno").SetActive(false);
            }
        }

        if (caughtAt is { } place)
        {
            UhvatioJednoJaje(chute, place);
        }
    }

    /// <summary>Counts a catch.</summary>
    private void UhvatioJednoJaje(Chute chute, Vector3 place)
    {
        Zvuci.pustiEggCollect();
        chute.Wolf.Get<ClipPlayer>().Restart();
        brojUhvacenihJajaTXT.Text = $"{++brojacUhvacenihJaja}";
        if (CoinsFor(brojacUhvacenihJaja) is > 0 and var coins)
        {
            brojSkupljenihCoina += coins;
            KretanjeZvezdica.Launch(CoinStar, place, CoinIcon);
        }

        brojCoinaText.Text = finalBrojCoinaText.Text = $"{brojSkupljenihCoina}";
        if (resetPenala.Contains(brojacUhvacenihJaja))
        {
            podesiPenale(0);
        }
    }
}
