/*
 * Drives the falling jellies: a routine waits, looks up the wave for the current lap time and
 * switches on one or two free jellies from the pool. OnFrame advances that time and wraps it at
 * the end of a lap, while Follow sets the pace and schedules the third lap. The static lap flags
 * feed LapBonus, which each jelly reads when it is enabled.
 */
namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>Throws jellies from the pool into five lanes, in waves that come round faster in the second and third laps.</summary>
public sealed class PustajZombije : Component
{
    private const int Lanes = 5;
    private const float LapSeconds = 67;
    /// <summary>
    /// Counted from the first throw of the last wave, which begins 50 seconds into the lap, so the
    /// third lap's speed arrives at about 50 + 132 = 182 seconds.
    /// </summary>
    private const float ThirdLapDelay = 132;

    /// <summary>
    /// All ten pairs of different lanes out of five, so a double throw never aims twice at one
    /// lane.
    /// </summary>
    private static readonly (int First, int Second)[] LanePairs =
        [(0, 1), (1, 2), (2, 3), (3, 4), (0, 4), (1, 3), (0, 3), (1, 4), (2, 4), (0, 2)];

    public static bool drugiKrug;
    public static bool treciKrug;

    public required SceneObject obicniHolder;

    /// <summary>Seconds into the lap.</summary>
    public float timer;

    /// <summary>The jellies that were free at the last throw.</summary>
    private readonly List<SceneObject> pomocniNiz = [];

    private float sirinaLevo;
    private float sirinaDesno;

    /// <summary>Seconds to the next throw.</summary>
    private float brzinaPadanja = 0.85f;

    /// <summary>The countdown to the third lap has yet to start.</summary>
    private bool jednom = true;

    /// <summary>The speed that this lap adds.</summary>
    public static float LapBonus => drugiKrug ? 1.25f : treciKrug ? 1.5f : 0;

    private float razmak => (sirinaDesno - sirinaLevo) / Lanes;

    protected override void OnStart()
    {
        // Static flags outlive the scene, so a replay has to clear them.
        drugiKrug = treciKrug = false;
        (sirinaLevo, sirinaDesno) = (Stage.Camera.View.Min.X, Stage.Camera.View.Max.X);
        StartRoutine(KeepThrowing());
    }

    protected override void OnFrame()
    {
        if (!glavnaKontrola.KrajIgre && (timer += Clock.Delta) > LapSeconds)
        {
            (timer, drugiKrug) = (0, !treciKrug);
        }
    }

    private IEnumerator<Wait> KeepThrowing()
    {
        while (!glavnaKontrola.KrajIgre)
        {
            yield return Wait.Seconds(brzinaPadanja);
            // Between waves, as from 8 to 10 seconds, there is no wave: nothing is thrown and the
            // last interval stays in force.
            if (Wave.At(timer) is { } wave)
            {
                Follow(wave);
                Throw(wave);
            }
        }
    }

    private void Follow(Wave wave)
    {
        brzinaPadanja = drugiKrug || treciKrug ? wave.LaterInterval : wave.Interval;
        if (jednom && wave == Wave.All[^1])
        {
            jednom = false;
            CallAfter(ThirdLapDelay, () => (drugiKrug, treciKrug) = (false, true));
        }
    }

    private void Throw(Wave wave)
    {
        pomocniNiz.Clear();
        // Min is applied later as an index into this free list, not as a place in the pool;
        // jellies in use shift it.
        pomocniNiz.AddRange(obicniHolder.Children.Take(wave.Max).Where(jelly => !jelly.IsOn));
        if (wave.Pairs)
        {
            var (first, second) = Dice.Pick(LanePairs);
            ThrowInto(first, wave.Min);
            ThrowInto(second, wave.Min);
        }
        else
        {
            ThrowInto(Dice.Range(0, Lanes), wave.Min);
        }
    }

    private void ThrowInto(int lane, int min)
    {
        // Too few free jellies means no throw. The second throw of a pair draws from the same
        // list, so IsOn is checked again in case the first has just taken that jelly.
        if (min < pomocniNiz.Count && pomocniNiz[Dice.Range(min, pomocniNiz.Count)] is { IsOn: false } jelly)
        {
            jelly.Position = obicniHolder.Position with { X = sirinaLevo + razmak * (lane + 0.5f) };
            jelly.SetActive(true);
        }
    }
}
