namespace Tavi.Gameplay.MiniGames.Wolf;

// The egg generator.
public sealed partial class GlavnaSkripta
{
    private const int PoolSize = 50;
    private const int LeastSpacingMs = 1100;
    private const float LayingSeconds = 0.1f;

    /// <summary>Milliseconds from release to catch at normal speed.</summary>
    public const float osnovnoVremeHvatanjaJajeta = 1750;

    /// <summary>A catch time this far from a new one is forgotten.</summary>
    private const float nripiob = 2 * osnovnoVremeHvatanjaJajeta;

    /// <summary>How much longer a hen holds an egg that would crowd another.</summary>
    private const float dodatniDelayGlobalna = 0.5f;

    public required Template JajePrefab;

    /// <summary>The index of the current wave.</summary>
    public int brojTrenutnogTalasa;

    /// <summary>When the eggs under way are expected, in wall-clock milliseconds.</summary>
    private readonly List<long> listaVremenaHvatanja = [];

    /// <summary>The pool of eggs.</summary>
    private readonly Queue<JajeSkripta> redJaja = [];

    private IEnumerator<Wait> pokreniGenerator()
    {
        Zvuci.pustiGameStart();
        StartRoutine(pustajKokoskuPonekada());
        yield return Wait.Seconds(1);
        generisiTalas(0);
    }

    private void generisiTalas(int index)
    {
        brojTrenutnogTalasa = Math.Min(index, Wave.All.Count - 1);
        var wave = Wave.All[brojTrenutnogTalasa];
        wave.ShareAmong(Chutes);
        StartRoutine(PustiJaje(wave));
    }

    /// <summary>Lays a wave's eggs one by one, and then begins the next wave.</summary>
    private IEnumerator<Wait> PustiJaje(Wave wave)
    {
        for (var laid = 0; laid < wave.Eggs; laid++)
        {
            var chute = Dice.Pick(Array.FindAll(Chutes, each => each.EggsLeft > 0));
            var speed = 1 + Dice.Range(-1f, 1f) / wave.SpeedBound;
            var expected = Clock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond + (long)(osnovnoVremeHvatanjaJajeta * speed);
            var hasRoom = proveriDaLiJemogucePustitiJaje(expected);
            chute.Hen.Restart(Chute.LayingClip);
            Zvuci.PlayLaying(chute.Index);
            yield return Wait.Seconds(LayingSeconds + (hasRoom ? 0 : dodatniDelayGlobalna));

            var egg = redJaja.Dequeue();
            egg.Roll(chute, hasRoom ? speed : 1 - 1 / wave.SpeedBound);
            redJaja.Enqueue(egg);
            listaVremenaHvatanja.Add(expected);
            chute.EggsLeft--;
            yield return Wait.Seconds(wave.Pause);
        }

        generisiTalas(brojTrenutnogTalasa + 1);
    }

    /// <summary>Whether an egg expected at this time keeps its distance from all the others.</summary>
    private bool proveriDaLiJemogucePustitiJaje(long expected)
    {
        listaVremenaHvatanja.RemoveAll(pending => Math.Abs(expected - pending) > nripiob);
        return listaVremenaHvatanja.TrueForAll(pending => Math.Abs(expected - pending) >= LeastSpacingMs);
    }
}
