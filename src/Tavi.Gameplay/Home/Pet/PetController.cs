namespace Tavi.Gameplay.Home;

/// <summary>Plays the pet's idles and its reactions to taps: what the home and the tutorial share.</summary>
/// <param name="reactions">What a tap may draw: five values for the head, one unused, and the rest for the belly.</param>
public abstract partial class PetController(int[] reactions) : Component
{
    /// <summary>The parameter that chooses the animation.</summary>
    public const string Parameter = "IndeksAnim";

    public const int SleepingIdle = 30;

    protected const int PlainIdle = 0;
    protected const int TiredIdle = 2;
    protected const int SickIdle = 7;
    protected const int BoredIdle = 31;
    protected const int HungryIdle = 32;

    private const int HeadReactions = 5;
    private const int FirstBellyReaction = 6;

    /// <summary>The last reaction has five values from this one on, one for each aspect class.</summary>
    private const int FirstAspectReaction = 22;

    /// <summary>A moment in the plain idle lets a reaction start afresh even if it was the last one played.</summary>
    private const float NeutralTime = 0.04f;

    private static readonly Box Head = new(new(-1.304348f, -1.481069f), new(1.192865f, 1.080178f));

    public required StateMachine avatarAnimator;

    /// <summary>The state machine that the dress-up menus drive.</summary>
    public required StateMachine animator_za_menije;

    /// <summary>The pet's tap target, which also holds its state machine.</summary>
    public required SceneObject Karakter_anim;

    /// <summary>The food crumbs.</summary>
    public required Particles partikli_hrane;

    /// <summary>The open mouths, from the widest down.</summary>
    public required IReadOnlyList<SceneObject> usta_poredjana_po_velicini;

    /// <summary>The reactions by their animation values.</summary>
    public required IReadOnlyList<Animacija> niz_animacija;

    /// <summary>While the dress-up menus or the level's progress are shown, the pet poses in its plain idle.</summary>
    public SceneObject? Delovi_i_meniji_interfejs, Level_progress_ekran;

    /// <summary>Taps are accepted.</summary>
    public bool dozvoljeno_pustanje_animacija = true;

    private readonly int[] indeksi_animacija = reactions;
    private Routine? reaction;

    /// <summary>A reaction is playing.</summary>
    public bool unutar_korutine { get; private set; }

    /// <summary>The last tap was on the head.</summary>
    public bool Glava { get; private set; }

    protected bool IsPosing =>
        avatarAnimator.Enabled && (Delovi_i_meniji_interfejs is { IsActive: true } || Level_progress_ekran is { IsActive: true });

    /// <summary>Chooses the idle that fits the pet's mood.</summary>
    public abstract void Pusti_Default_Animaciju();

    /// <summary>Plays a reaction in place of the one that is playing, whether or not taps are accepted.</summary>
    public void Pusti_animaciju(int indeks_animacije, bool prekini_trenutnu)
    {
        if (indeks_animacije != PlainIdle && prekini_trenutnu && Karakter_anim.IsActive)
        {
            reaction?.Stop();
            reaction = StartRoutine(Cekaj_pa_dozvoli_anim(indeks_animacije));
        }
    }

    /// <summary>Makes the pet hold still and ignore taps.</summary>
    public void Zaustavi_Animacije()
    {
        reaction?.Stop();
        unutar_korutine = dozvoljeno_pustanje_animacija = avatarAnimator.Enabled = false;
    }

    /// <summary>Lets it move and be tapped again.</summary>
    public void Ponovo_pokreni_animator() => dozvoljeno_pustanje_animacija = avatarAnimator.Enabled = true;

    /// <summary>Opens one of the mouths.</summary>
    public void Otvori_Usta(int indeks_usta) => usta_poredjana_po_velicini.ShowOnly(indeks_usta);

    public void Aktiviraj_partikle_hrane()
    {
        Deaktiviraj_partikle_hrane();
        partikli_hrane.Object.SetActive(true);
    }

    public void Deaktiviraj_partikle_hrane() => partikli_hrane.Object.SetActive(false);

    /// <summary>A tap has started a reaction.</summary>
    protected abstract void OnTapped();

    /// <summary>How long a reaction goes on after its sound has begun.</summary>
    protected virtual float TimeAfterSound(Animacija record) => record.trajanje_animacije - record.kashnjenje_zvuka;

    protected void ShowIdle(int value)
    {
        Object[0].Scaled(1);
        avatarAnimator.SetInt(Parameter, value);
    }

    protected override void OnEnable()
    {
        if (Podesavanja.varijanta_aspect_ratia is >= 1 and <= 5 and var aspect)
        {
            indeksi_animacija[^1] = FirstAspectReaction + aspect - 1;
        }

        dozvoljeno_pustanje_animacija = true;
    }

    // Hiding the pet ends its routines, and with them any reaction.
    protected override void OnDisable() => unutar_korutine = false;

    protected override void OnFrame()
    {
        if (Input.Pressed && dozvoljeno_pustanje_animacija && Input.Hit == Karakter_anim)
        {
            Glava = Head.Contains(Input.PointerInWorld);
            Log.Info(Glava ? "Kliknuto na Glavu" : "Kliknuto na Stomak");
            Pusti_random_animaciju();
        }
    }

    private void Pusti_random_animaciju()
    {
        Adtools_3.DaLiImaVideo();
        animator_za_menije.Enabled = dozvoljeno_pustanje_animacija = false;
        var position = Glava ? Dice.Range(0, HeadReactions) : Dice.Range(FirstBellyReaction, indeksi_animacija.Length);
        Pusti_animaciju(indeksi_animacija[position], true);
        OnTapped();
    }

    private IEnumerator<Wait> Cekaj_pa_dozvoli_anim(int indeks_animacije)
    {
        var record = niz_animacija[indeks_animacije];
        unutar_korutine = true;
        avatarAnimator.SetInt(Parameter, PlainIdle);
        yield return Wait.Seconds(NeutralTime);

        avatarAnimator.SetInt(Parameter, indeks_animacije);
        if (record.ima_zvuk)
        {
            if (record.kashnjenje_zvuka > 0)
            {
                yield return Wait.Seconds(record.kashnjenje_zvuka);
            }

            Zvuci.mZvuci.Pusti_Zvuk_Po_Indeksu(record.broj_zvuka);
        }

        yield return Wait.Seconds(TimeAfterSound(record));
        EndReaction(record);
    }

    private void EndReaction(Animacija record)
    {
        Deaktiviraj_partikle_hrane();
        unutar_korutine = false;
        if (record.vraca_se_u_idle)
        {
            dozvoljeno_pustanje_animacija = true;
            Pusti_Default_Animaciju();
        }
    }
}
