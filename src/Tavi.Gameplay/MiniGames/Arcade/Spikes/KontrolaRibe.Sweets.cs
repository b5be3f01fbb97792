/*
 * Places and takes the sweets, and blows the fish's bubble trail. TurnRound has PlaceSweet called
 * after a short delay, touching the sweet starts Eat, and Eat or EndGame removes it by name.
 * SetOff and Kick start BlowBubbles. A touch counts only while uzmiNovcic is true and KrajIgre is
 * false.
 */
namespace Tavi.Gameplay.MiniGames.Spikes;

// What the fish finds and what it leaves behind: sweets and bubbles.
public sealed partial class KontrolaRibe
{
    public const string SweetName = "Pomoc(Clone)";
    public const string SweetTag = "pomoc";
    public const string SweetTakenClip = "novcicFadeout";
    public const float SweetFadeTime = 0.2f;

    private const float SweetDelay = 0.3f;
    private const float CoinFlightTime = 0.3f;
    private const float RestAfterSweet = 1;
    private const float BubbleInterval = 0.1f;

    private static readonly (float Min, float Max) SweetReach = (1.5f, 1.9f);
    private static readonly (float Min, float Max) SweetHeight = (-2.5f, 3.5f);
    private static readonly float[] BubbleSizes = [0.6f, 0.9f, 1.2f];

    public required SoundSource BombonicaZvuk;

    /// <summary>The sweet.</summary>
    public required Template pomoc;

    /// <summary>The coin that flies to the HUD.</summary>
    public required Template zvezdice;

    public required SceneObject CoinIcon;

    /// <summary>The bubble.</summary>
    public required Template kojiMehuric;

    /// <summary>The tail, where bubbles appear.</summary>
    public required SceneObject rep;

    /// <summary>A sweet may be taken.</summary>
    public bool uzmiNovcic = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == SweetTag && uzmiNovcic && !KrajIgre)
        {
            StartRoutine(Eat(other.Object));
        }
    }

    /// <summary>
    /// Does nothing if the sweet is already gone, as when EndGame removes it during Eat's fade.
    /// </summary>
    private static void RemoveSweet() => Stage.Find(SweetName)?.Destroy();

    /// <summary>
    /// Keeps to one sweet at a time, on the side the fish is heading for: side -1 gives an X
    /// between -1.9 and -1.5.
    /// </summary>
    private void PlaceSweet(int side)
    {
        if (!KrajIgre && Stage.Find(SweetName) is null)
        {
            pomoc.Spawn(new Vector3(side * Dice.Range(SweetReach), Dice.Range(SweetHeight), 0));
        }
    }

    /// <summary>
    /// uzmiNovcic stays false through fade and rest, about 1.2 seconds, so touching the fading
    /// sweet again cannot score twice.
    /// </summary>
    private IEnumerator<Wait> Eat(SceneObject sweet)
    {
        uzmiNovcic = false;
        BombonicaZvuk.Play();
        sweet.Get<ClipPlayer>().Play(SweetTakenClip);
        coins++;
        AddPoint();
        KretanjeZvezdica.Launch(zvezdice, sweet.Position, CoinIcon);
        CallAfter(CoinFlightTime, () => CoinsHud.Text = $"{coins}");
        yield return Wait.Seconds(SweetFadeTime);
        RemoveSweet();
        yield return Wait.Seconds(RestAfterSweet);
        uzmiNovcic = true;
    }

    /// <summary>
    /// Bubbles appear at about 0, 0.1 and 0.2 seconds; the first goes at 0.25, setting
    /// DestroyEffect.emituj so that Kick may start another trail.
    /// </summary>
    private IEnumerator<Wait> BlowBubbles()
    {
        foreach (var size in BubbleSizes)
        {
            kojiMehuric.Spawn(rep.Position).Scaled(size);
            yield return Wait.Seconds(BubbleInterval);
        }
    }
}
