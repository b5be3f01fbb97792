namespace Tavi.Gameplay.Home;

/// <summary>A carousel of potions and a sponge: what the home's bathroom and the tutorial's share.</summary>
/// <param name="sponge">Its child 0 is the picture that is dragged.</param>
/// <param name="soap">Holds the bubbles' particles.</param>
public abstract class BathBar(StockControls controls, SceneObject sponge, SceneObject soap)
    : StockBar(controls, Stock.Potions, reset_pozicija_napitaka)
{
    /// <summary>How far the sponge must move for more bubbles.</summary>
    private const float razlika = 0.2f;

    private const float ScrubInterval = 0.07f;
    private const float SoapEasing = 0.1f;

    /// <summary>Where the shown potion and the sponge lie.</summary>
    public static readonly Vector3 reset_pozicija_napitaka = new(0, -3.927f, 0);
    public static readonly Vector3 reset_pozicija_sundjera = new(1.87f, -4, 0);

    private static readonly Vector3 SoapParking = new(200, 200, 0);

    private readonly Particles[] lather = [.. soap.All<Particles>()];

    /// <summary>The sponge is held.</summary>
    private bool kliknut_sundjer;

    /// <summary>The sponge is on the pet.</summary>
    private bool sapunica_bool;

    /// <summary>The time after which the next scrub counts.</summary>
    private float vreme;

    /// <summary>Where the sponge last made bubbles.</summary>
    private Vector3 temp_pozicija;

    /// <summary>The buy button.</summary>
    public SceneObject dugme_kupovina_napitaka => Controls.Buy;

    public SceneObject napici_Holder => Controls.Holder;

    /// <summary>The count under the potion.</summary>
    public Label tekst_ispod_napici => Controls.Count;

    /// <summary>The stock of each potion.</summary>
    public int[] napici => Counts;

    public int indeks_aktivne_napici => Shown;

    /// <summary>The sponge.</summary>
    public SceneObject dugme_Sundjer => sponge;

    /// <summary>The soap bubbles.</summary>
    public SceneObject mehurici => soap;

    protected abstract int BubblesAtOnce { get; }

    private SceneObject SpongePicture => dugme_Sundjer[0];

    /// <summary>Puts the sponge back.</summary>
    public void ResetujSundjer()
    {
        if (kliknut_sundjer)
        {
            Pet.Ponovo_pokreni_animator();
        }

        kliknut_sundjer = false;
        SpongePicture.LocalPosition = reset_pozicija_sundjera;
        Soap(false);
    }

    /// <summary>The sponge has been on the pet for another moment.</summary>
    protected abstract void Scrubbed();

    /// <summary>The player has let go of the sponge.</summary>
    protected abstract void SpongeDropped();

    protected override void Grabbed()
    {
        if (Karakter.IsActive)
        {
            Pet.Pusti_Default_Animaciju();
            base.Grabbed();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetujSundjer();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed && IsPointerOn(dugme_Sundjer))
        {
            kliknut_sundjer = true;
            Grabbed();
        }

        if (!kliknut_sundjer)
        {
            base.OnFrame();
        }
        else if (Input.Held)
        {
            MoveSponge();
        }
        else
        {
            ResetujSundjer();
            SpongeDropped();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetujSundjer();
        Stock.Potions.Save(napici);
    }

    private void MoveSponge()
    {
        SpongePicture.At(Input.PointerInWorld);
        Soap(IsPointerOn(Karakter[0]));
        if (!sapunica_bool)
        {
            return;
        }

        Lather();
        if (vreme < Clock.Time)
        {
            vreme = Clock.Time + ScrubInterval;
            Scrubbed();
        }
    }

    private void Soap(bool on)
    {
        if (on != sapunica_bool)
        {
            (sapunica_bool, mehurici.Position) = (on, on ? Karakter.Position : SoapParking);
        }
    }

    private void Lather()
    {
        mehurici.Position = Maths.Lerp(mehurici.Position, SpongePicture.Position, SoapEasing);
        if (Vector3.Distance(SpongePicture.LocalPosition, temp_pozicija) <= razlika)
        {
            return;
        }

        temp_pozicija = SpongePicture.LocalPosition;
        Zvuci.mZvuci.Pusti_Zvuk_13();
        foreach (var particles in lather)
        {
            particles.Emit(BubblesAtOnce);
        }
    }
}
