namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>Wolf and eggs: moves the wolf, and counts catches, coins and misses.</summary>
public sealed partial class GlavnaSkripta : Component
{
    public const string ObjectName = "OrtografskaKamera";

    /// <summary>The misses that end a game.</summary>
    public const int brojPropustenihJajaPreKraja = 3;

    /// <summary>Seconds that the rabbit stays away.</summary>
    private const float vremeZaPaljenjeZeca = 15;
    private const float RabbitSeconds = 5;
    private const float BrokenEggSeconds = 0.5f;

    public required Chute[] Chutes;
    public required SkriptaZvuciNoviDizajn Zvuci;
    public required SceneObject RoditeljJaja, Zec, Tutorial, HUD, dugmePauza, holderPauza, tablaGameOver, CoinIcon;
    public required Label brojUhvacenihJajaTXT, brojCoinaText, finalBrojCoinaText, scoreBrojText, highscoreBrojText;
    public required (SceneObject Half, SceneObject Whole)[] MissIcons;
    public required Template CoinStar;

    /// <summary>A chick that runs off to the left.</summary>
    public required Template pileAnimacija;

    /// <summary>The chute that the wolf stands at.</summary>
    public int pozicijaVuka;

    /// <summary>The score, and the coins won.</summary>
    public int brojacUhvacenihJaja, brojSkupljenihCoina;

    /// <summary>Misses, in halves.</summary>
    public float brojacIspustenih;

    /// <summary>The last miss has happened; the end panel follows shortly.</summary>
    public bool krajIgre;

    private readonly List<SceneObject> pilistorci = [];
    private bool isPaid;

    /// <summary>While the rabbit shows, a miss counts half.</summary>
    public bool daLiJeZecAktivan => Zec.IsOn;

    public float worldPatos => Stage.Camera.View.Min.Y;

    private PauseRule Pausing => new(HUD, holderPauza, tablaGameOver);

    /// <summary>Starts the game.</summary>
    public void Pocetak()
    {
        Clock.TimeScale = 1;
        HUD.SetActive(true);
        while (redJaja.Count < PoolSize)
        {
            redJaja.Enqueue(JajePrefab.Spawn(RoditeljJaja).Get<JajeSkripta>());
        }

        StartRoutine(pokreniGenerator());
        StartRoutine(pokreniPaljenjeZeca());
    }

    /// <summary>An egg has broken.</summary>
    public void DeaktivirajObjekat(SceneObject brokenEgg)
    {
        Zvuci.pustiEggBrake();
        podesiPenale(brojacIspustenih + (daLiJeZecAktivan ? 0.5f : 1));
        krajIgre = brojacIspustenih >= brojPropustenihJajaPreKraja;
        RoditeljJaja.SetActive(!krajIgre);
        StartRoutine(ClearAway(brokenEgg, hatches: daLiJeZecAktivan));
    }

    /// <summary>Pauses for a reason outside the game. The overlay has it standing still already.</summary>
    public void podigniPauzuIzKomunikacije() => Pausing.PauseInBackground(!krajIgre && !Tutorial.IsActive);

    public void IdinaPrvuScenu() => Director.Load(0);

    public void Restartuj() => Hub.Replay();

    public void podigniLogInDijalogZaGoogleSignIn() => MiniGame.Current.ShowLeaderboard();

    public void unistiObjekat(SceneObject target) => target.Off().Destroy();

    public void SetTransformX(SceneObject target, float x) => target.X = x;

    protected override void OnStart()
    {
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

    private void Press(SceneObject? hit)
    {
        if (hit == dugmePauza)
        {
            Zvuci.pustiButtonClick();
            Pausing.Pause();
        }
        else if (Array.Find(Chutes, chute => chute.Button == hit) is { } chosen)
        {
            podesiPozicijuVuka(chosen.Index);
        }
    }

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
        var (chute, caught) = (Chutes[pozicijaVuka], false);
        foreach (var egg in redJaja)
        {
            if (chute.Catches(egg))
            {
                egg.Object.Named("uhvaceno").SetActive(false);
                caught = true;
            }
        }

        if (caught)
        {
            UhvatioJednoJaje(chute);
        }
    }

    /// <summary>Counts a catch.</summary>
    private void UhvatioJednoJaje(Chute chute)
    {
        Zvuci.pustiEggCollect();
        chute.Wolf.Get<ClipPlayer>().Restart();
        brojUhvacenihJajaTXT.Text = $"{++brojacUhvacenihJaja}";
        if (CoinsFor(brojacUhvacenihJaja) is > 0 and var coins)
        {
            brojSkupljenihCoina += coins;
            brojCoinaText.Text = finalBrojCoinaText.Text = $"{brojSkupljenihCoina}";
            KretanjeZvezdica.Launch(CoinStar, chute.Band.Position, CoinIcon);
        }

        if (brojacUhvacenihJaja is 200 or 500)
        {
            podesiPenale(0);
        }
    }

    /// <summary>Sets the misses and their icons.</summary>
    private void podesiPenale(float misses)
    {
        brojacIspustenih = misses;
        for (var slot = 0; slot < MissIcons.Length; slot++)
        {
            MissIcons[slot].Whole.SetActive(misses - slot >= 1);
            MissIcons[slot].Half.SetActive(misses - slot is > 0 and < 1);
        }
    }

    private IEnumerator<Wait> ClearAway(SceneObject brokenEgg, bool hatches)
    {
        yield return Wait.Seconds(BrokenEggSeconds);
        var place = brokenEgg.Position;
        unistiObjekat(brokenEgg);
        if (krajIgre)
        {
            GameOver();
        }
        else if (hatches)
        {
            pilistorci.Add(pileAnimacija.Spawn(place).Scaled(place.X > 0 ? -1 : 1, 1));
            Zvuci.pustiPilistoracSound();
        }
    }

    private void GameOver()
    {
        // Two broken eggs may both be waiting to end the game.
        if (isPaid)
        {
            return;
        }

        isPaid = true;
        HUD.SetActive(false);
        pilistorci.ForEach(chick => chick.SetActive(false));
        Zvuci.pustiGameOver();
        Clock.TimeScale = 0;
        tablaGameOver.SetActive(true);
        if (brojacUhvacenihJaja > MiniGame.Current.Best)
        {
            Log.Info("posalji score za eggs");
        }

        scoreBrojText.Text = $"{brojacUhvacenihJaja}";
        highscoreBrojText.Text = $"{MiniGame.Current.Finish(brojacUhvacenihJaja, brojSkupljenihCoina)}";
    }

    /// <summary>The rabbit comes and goes.</summary>
    private IEnumerator<Wait> pokreniPaljenjeZeca()
    {
        while (true)
        {
            yield return Wait.Seconds(vremeZaPaljenjeZeca);
            Zvuci.pustiZecZaPojavljivanje();
            Zec.SetActive(true);
            yield return Wait.Seconds(RabbitSeconds);
            Zec.SetActive(false);
        }
    }

    /// <summary>A hen clucks now and then.</summary>
    private IEnumerator<Wait> pustajKokoskuPonekada()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(10f, 25f));
            Zvuci.pustiKokosPonekad();
        }
    }
}
