namespace Tavi.Gameplay.MiniGames.Wolf;

// The egg generator: waves of eggs, shared among the chutes, spaced so that two rarely reach the wolf together.
public sealed partial class GlavnaSkripta
{
    private const int PoolSize = 50;
    private const int LeastSpacingMs = 1100;
    private const float LayingSeconds = 0.1f;
    private const float FirstWaveDelay = 1;
    private const float HenLeastSeconds = 10, HenMostSeconds = 25;

    /// <summary>Rows of the wave tables; after the last, it repeats for ever.</summary>
    public const int maksimalanBrojTalasa = 20;

    /// <summary>Eggs in each wave.</summary>
    public int[] tezineTalasa = [5, 5, 5, 10, 10, 10, 20, 20, 20, 25, 25, 25, 30, 30, 30, 35, 35, 35, 40, 40];

    /// <summary>Seconds between two eggs of a wave.</summary>
    public float[] vremePauzeZaTalas =
        [3, 2, 1.8f, 1.64f, 1.44f, 1.34f, 1.14f, 1.04f, 0.94f, 0.89f, 0.79f, 0.74f, 0.69f, 0.67f, 0.65f, 0.64f, 0.63f, 0.62f, 0.61f, 0.6f];

    /// <summary>An egg's speed strays from the normal by less than one over this.</summary>
    public float[] granicneVrednostiKoeficientaBrzine =
        [5, 4.6f, 4.4f, 4, 3.6f, 3.4f, 3.2f, 3, 2.9f, 2.8f, 2.7f, 2.6f, 2.5f, 2.4f, 2.3f, 2.25f, 2.2f, 2.15f, 2.1f, 2];

    /// <summary>How much longer a hen holds an egg that would crowd another.</summary>
    public float dodatniDelayGlobalna = 0.5f;

    public required Template JajePrefab;

    /// <summary>The index of the current wave.</summary>
    public int brojTrenutnogTalasa;

    /// <summary>A pending catch time this far from a new one is forgotten.</summary>
    public float nripiob = 2 * CatchMilliseconds;

    /// <summary>When the eggs under way are expected, in wall-clock milliseconds.</summary>
    public readonly List<long> listaVremenaHvatanja = [];

    /// <summary>The pool of eggs: the next one to roll is at the head.</summary>
    private readonly Queue<JajeSkripta> redJaja = [];

    private static long NowMs => Clock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Shares a wave among the chutes and begins to lay it. Chute 3 gets what is left, which may be nothing.</summary>
    public void generisiTalas(int wave)
    {
        brojTrenutnogTalasa = Math.Min(wave, maksimalanBrojTalasa - 1);
        var eggs = tezineTalasa[brojTrenutnogTalasa];
        var rest = eggs;
        foreach (var chute in Chutes)
        {
            chute.Released = 0;
            chute.Quota = chute.Index == Chute.Count - 1 ? rest : eggs / 5 + 1 + Dice.Range(-(eggs / 10), eggs / 10);
            rest -= chute.Quota;
        }

        StartRoutine(PustiJaje(0));
    }

    /// <summary>Whether an egg expected at this time keeps its distance from all the others. Forgets the long past.</summary>
    public bool proveriDaLiJemogucePustitiJaje(long expected)
    {
        var fits = true;
        for (var i = 0; i < listaVremenaHvatanja.Count; i++)
        {
            var apart = Math.Abs(expected - listaVremenaHvatanja[i]);
            fits &= apart >= LeastSpacingMs;
            if (apart > nripiob)
            {
                listaVremenaHvatanja.RemoveAt(i--);
            }
        }

        return fits;
    }

    private IEnumerator<Wait> pokreniGenerator()
    {
        Zvuci.pustiGameStart();
        StartRoutine(pustajKokoskuPonekada());
        yield return Wait.Seconds(FirstWaveDelay);
        generisiTalas(brojTrenutnogTalasa);
    }

    /// <summary>Lays the rest of the wave's eggs one by one, and then begins the next wave.</summary>
    private IEnumerator<Wait> PustiJaje(int laid)
    {
        var wave = brojTrenutnogTalasa;
        for (; laid < tezineTalasa[wave]; laid++)
        {
            var bound = granicneVrednostiKoeficientaBrzine[wave];
            var offset = Dice.Range(-1_000_000, 1_000_000) / (bound * 1_000_000);
            var chute = Dice.Pick(Array.FindAll(Chutes, each => each.HasQuotaLeft));
            var expected = NowMs + (long)(osnovnoVremeHvatanjaJajeta * brzinaAnimacijePustanja * (1 + offset));
            var extraDelay = 0f;
            if (!proveriDaLiJemogucePustitiJaje(expected))
            {
                (offset, extraDelay) = (-1 / bound, dodatniDelayGlobalna);
            }

            chute.Hen.Restart(Chute.LayingClip);
            Zvuci.Object.Send(chute.LayingCue);
            yield return Wait.Seconds(extraDelay + LayingSeconds);

            Release(chute, brzinaAnimacijePustanja * (1 + offset));
            listaVremenaHvatanja.Add(expected);
            yield return Wait.Seconds(vremePauzeZaTalas[wave]);
        }

        generisiTalas(wave + 1);
    }

    /// <summary>The egg at the head of the pool rolls down the chute, and goes to the tail.</summary>
    private void Release(Chute chute, float speed)
    {
        var egg = redJaja.Dequeue();
        egg.Roll(chute, speed);
        redJaja.Enqueue(egg);
        chute.Released++;
    }

    /// <summary>A hen clucks now and then.</summary>
    private IEnumerator<Wait> pustajKokoskuPonekada()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(HenLeastSeconds, HenMostSeconds));
            Zvuci.pustiKokosPonekad();
        }
    }
}
