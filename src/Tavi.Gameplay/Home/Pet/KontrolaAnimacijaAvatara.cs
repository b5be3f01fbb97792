namespace Tavi.Gameplay.Home;

/// <summary>A second player of the pet's animations, by position in a table, with hooks for gestures.</summary>
public sealed class KontrolaAnimacijaAvatara : Component
{
    private const int NoAnimation = -1;
    private const float NeutralTime = 0.04f;

    public static KontrolaAnimacijaAvatara Instance = null!;

    /// <summary>The pet is being fed.</summary>
    public static bool StopAnim;

    public required StateMachine avatarAnimator;
    public required IReadOnlyList<Animacija> niz_animacija;

    /// <summary>The parameter that this player sets.</summary>
    public string imePromenljiveAnimatora = PetController.Parameter;

    /// <summary>The animation that is playing may be interrupted.</summary>
    public bool prekiniAnimaciju { get; private set; } = true;

    /// <summary>Plays an animation from its start.</summary>
    public void PustiAnimaciju(int anim) => StartRoutine(PlayAfresh(anim));

    public void PustiPravuAnimaciju(int anim)
    {
        var record = niz_animacija[anim];
        avatarAnimator.SetInt(imePromenljiveAnimatora, record.brojka_animacije);
        prekiniAnimaciju = record.moze_da_se_prekine;
        if (StopAnim)
        {
            Kontroler_Animacije_Karaktera.Instance.Zaustavi_Animacije();
        }
    }

    // Tickling, swipes, taps on the limbs and the belly, and slaps are only logged.
    public void PoceoGolicanje() => Note();

    public void ZavrshioGolicanje() => Note();

    public void SvajpLevo() => Note();

    public void SvajpDesno() => Note();

    public void SvajpGore() => Note();

    public void SvajpDole() => Note();

    public void KlikNaLevuRuku() => Note();

    public void KlikNaDesnuRuku() => Note();

    public void KlikNaLevuNogu() => Note();

    public void KlikNaDesnuNogu() => Note();

    public void KlikNaStomak() => Note();

    public void SamarPravo() => Note();

    public void SamarLevo() => Note();

    public void SamarDesno() => Note();

    protected override void OnCreate() => Instance = this;

    private static void Note([System.Runtime.CompilerServices.CallerMemberName] string gesture = "") => Log.Info(gesture);

    private IEnumerator<Wait> PlayAfresh(int anim)
    {
        prekiniAnimaciju = false;
        avatarAnimator.SetInt(imePromenljiveAnimatora, NoAnimation);
        yield return Wait.Seconds(NeutralTime);
        PustiPravuAnimaciju(anim);
    }

    /// <summary>An animation's value, and whether it may be interrupted.</summary>
    public sealed record Animacija(int brojka_animacije, bool moze_da_se_prekine = true);
}
