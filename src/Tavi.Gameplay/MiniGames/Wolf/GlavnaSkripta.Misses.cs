namespace Tavi.Gameplay.MiniGames.Wolf;

// Misses, the rabbit that halves them, the chicks that run off, and the end of a game.
public sealed partial class GlavnaSkripta
{
    private const float RabbitSeconds = 5;

    /// <summary>The clip of a running chick, on its child 0.</summary>
    public const string ChickRun = "mrdajL";

    /// <summary>Seconds that the rabbit stays away between its visits.</summary>
    public float vremeZaPaljenjeZeca = 15;

    /// <summary>The misses that end a game.</summary>
    public float brojPropustenihJajaPreKraja = 3;

    /// <summary>The playback speed of a running chick.</summary>
    public float brzinaAnimacijePilistorca = 0.2f;

    /// <summary>A chick that runs off to the left.</summary>
    public required Template pileAnimacija;

    /// <summary>The half-miss and whole-miss icons of slots 1 to 3.</summary>
    public required SceneObject pp0, pp1, pp2, cp0, cp1, cp2;

    /// <summary>Misses, in halves.</summary>
    public float brojacIspustenih;

    /// <summary>The misses have reached the limit; the end panel follows shortly.</summary>
    public bool krajIgre;

    /// <summary>The chicks of this game.</summary>
    private readonly List<SceneObject> pilistorci = [];

    private bool isOver;

    /// <summary>While the rabbit shows, a miss counts half and its egg hatches.</summary>
    public bool daLiJeZecAktivan { get; private set; }

    /// <summary>An egg has broken. The message carries the broken egg and the seconds it lies there.</summary>
    public void DeaktivirajObjekat(object[] message)
    {
        if (message is not [SceneObject brokenEgg, float seconds])
        {
            return;
        }

        Zvuci.pustiEggBrake();
        var hatches = daLiJeZecAktivan;
        podesiPenale(brojacIspustenih + (hatches ? 0.5f : 1));
        if (brojacIspustenih >= brojPropustenihJajaPreKraja)
        {
            krajIgre = true;
            SetActiveRecursively(RoditeljJaja, false);
        }

        StartRoutine(ClearAway(brokenEgg, seconds, hatches));
    }

    /// <summary>Sets the misses and their icons.</summary>
    private void podesiPenale(float misses)
    {
        brojacIspustenih = misses;
        foreach (var icon in (SceneObject[])[pp0, pp1, pp2, cp0, cp1, cp2])
        {
            icon.SetActive(false);
        }

        var shown = misses switch
        {
            0.5f => [pp0],
            1 => [cp0],
            1.5f => [cp0, pp1],
            2 => [cp0, cp1],
            2.5f => [cp0, cp1, pp2],
            3 or 3.5f => [cp0, cp1, cp2],
            _ => (SceneObject[])[],
        };
        Array.ForEach(shown, icon => icon.SetActive(true));
    }

    private IEnumerator<Wait> ClearAway(SceneObject brokenEgg, float seconds, bool hatches)
    {
        yield return Wait.Seconds(seconds);
        var place = brokenEgg.Position;
        unistiObjekat(brokenEgg);
        if (brojacIspustenih >= brojPropustenihJajaPreKraja)
        {
            GameOver();
        }
        else if (hatches)
        {
            RunOff(place);
        }
    }

    /// <summary>A chick runs away from the broken egg, away from the side it fell on.</summary>
    private void RunOff(Vector3 place)
    {
        var chick = pileAnimacija.Spawn(place);
        chick[0].Get<ClipPlayer>()[ChickRun].Speed = brzinaAnimacijePilistorca;
        chick.Scaled(place.X > 0 ? -1 : 1, 1);
        pilistorci.Add(chick);
        Zvuci.pustiPilistoracSound();
    }

    private void GameOver()
    {
        // Two broken eggs may both be waiting to end the game.
        if (isOver)
        {
            return;
        }

        isOver = true;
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

    /// <summary>The rabbit comes and goes, for ever.</summary>
    private IEnumerator<Wait> pokreniPaljenjeZeca(float away)
    {
        while (true)
        {
            yield return Wait.Seconds(away);
            Zvuci.pustiZecZaPojavljivanje();
            Zec.SetActive(daLiJeZecAktivan = true);
            yield return Wait.Seconds(RabbitSeconds);
            Zec.SetActive(daLiJeZecAktivan = false);
        }
    }
}
