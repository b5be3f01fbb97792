namespace Tavi.Gameplay.Menus;

/// <summary>A list that follows the finger, coasts on, comes to rest on a step, and springs back from beyond its ends.</summary>
public abstract class ScrollList(float step, float length) : TapList(step, length)
{
    // The share of the way to its target that the content goes in a frame.
    private const float DragEasing = 0.2f;
    private const float CoastEasing = 0.17f;

    // Beyond an end: how far a drag is followed, where a longer one holds the content, and where a fling is stopped dead.
    private const float LongestStretch = 1.25f;
    private const float HeldStretch = 1;
    private const float HardStop = 2;

    private const float FlingTime = 0.05f;
    private const float SpeedKeptPerFrame = 0.9f;
    private const float SpringBackSpeed = 0.1f;
    private const float RestingSpeed = 0.15f;
    private const float CrawlingSpeed = 0.2f;
    private const float SnappingSpeed = 1.5f;
    private const float Tolerance = 0.001f;

    /// <summary>A notch of the mouse wheel goes about this far, in whole steps.</summary>
    private const float NotchLength = 1;

    /// <summary>How far the pointer may move in a tap.</summary>
    public float granica_za_klik = 0.3f;

    /// <summary>The speed below which a coasting list chooses where to rest.</summary>
    public float granicna_brzina = 2;

    /// <summary>The speed; upward is positive.</summary>
    private float brzina_kretanja;

    /// <summary>This coast has chosen where to rest.</summary>
    private bool prosao_kroz_petlju;

    /// <summary>The last movement was downward.</summary>
    private bool prethodno_isao_na_desno = true;

    /// <summary>The pointer at the press, and now.</summary>
    private Vector2 pocetna_pozicija_misa, trenutna_pozicija_misa;

    /// <summary>The content's place at the press.</summary>
    private Vector3 pocetna_pozicija_objekta_koji_se_pomera;

    /// <summary>Where the held content is pulled to.</summary>
    private Vector3 trenutna_pozicija_objekta_koji_se_pomera;

    /// <summary>Where the released content is pulled to.</summary>
    private Vector3 krajnja_pozicija_objekta_koji_se_pomera;

    private float razlika_po_x => trenutna_pozicija_misa.X - pocetna_pozicija_misa.X;

    private float razlika_po_y => trenutna_pozicija_misa.Y - pocetna_pozicija_misa.Y;

    private ref float DragTarget => ref trenutna_pozicija_objekta_koji_se_pomera.Y;

    private ref float CoastTarget => ref krajnja_pozicija_objekta_koji_se_pomera.Y;

    private float NearestInside => Math.Clamp(Scroll, levo_kraj, desno_kraj);

    /// <summary>How far the content is above its upper limit, or, as a negative number, below its lower one.</summary>
    private float Overshoot => Scroll - NearestInside;

    public override void Setuj_Vrednosti()
    {
        base.Setuj_Vrednosti();
        Grab();
        krajnja_pozicija_objekta_koji_se_pomera = objekat_koji_se_pomera.LocalPosition;
    }

    protected override void Grab()
    {
        pocetna_pozicija_misa = trenutna_pozicija_misa = Input.PointerInWorld;
        pocetna_pozicija_objekta_koji_se_pomera = trenutna_pozicija_objekta_koji_se_pomera = objekat_koji_se_pomera.LocalPosition;
    }

    protected override void Move()
    {
        if (bool_prst_dole)
        {
            Drag();
        }
        else if (bool_prst_gore)
        {
            Coast();
        }
    }

    protected override void Fling()
    {
        prosao_kroz_petlju = false;
        var isInside = Overshoot == 0;
        brzina_kretanja = isInside ? (DragTarget - Scroll) * FlingTime / GameClock.FrameLength : -Math.Sign(Overshoot) * SpringBackSpeed;
        CoastTarget = isInside ? Scroll + brzina_kretanja : NearestInside;
        prethodno_isao_na_desno = IsGoingDown();
    }

    /// <summary>Each notch goes on to a step further, from where the list was going, and no further than an end.</summary>
    protected override void Turn(int notches)
    {
        var stepsPerNotch = Math.Max(1, MathF.Round(NotchLength / korak));
        var from = bool_prst_gore ? CoastTarget : Scroll;
        CoastTarget = Math.Clamp(from - notches * stepsPerNotch * korak, levo_kraj, desno_kraj);
        brzina_kretanja = -Math.Sign(notches) * SnappingSpeed;
        prethodno_isao_na_desno = IsGoingDown();
        (prosao_kroz_petlju, bool_prst_gore) = (true, true);
    }

    private bool IsGoingDown() => brzina_kretanja == 0 ? prethodno_isao_na_desno : brzina_kretanja < 0;

    private void Drag()
    {
        trenutna_pozicija_misa = Input.PointerInWorld;
        if (potencijalni_klik)
        {
            if (Math.Max(Math.Abs(razlika_po_x), Math.Abs(razlika_po_y)) <= granica_za_klik)
            {
                return;
            }

            potencijalni_klik = false;
            Prst_Gore_Dugme();
        }

        var wanted = pocetna_pozicija_objekta_koji_se_pomera.Y + razlika_po_y;
        DragTarget = wanted < levo_kraj - LongestStretch ? levo_kraj - HeldStretch
            : wanted > desno_kraj + LongestStretch ? desno_kraj + HeldStretch
            : wanted;
        Scroll = Maths.Lerp(Scroll, DragTarget, DragEasing);
    }

    private void Coast()
    {
        brzina_kretanja *= SpeedKeptPerFrame;
        Scroll = Maths.Lerp(Scroll, CoastTarget, CoastEasing);
        var speed = Math.Abs(brzina_kretanja);
        if (speed < granicna_brzina && !prosao_kroz_petlju && levo_kraj < CoastTarget && CoastTarget < desno_kraj)
        {
            Snap();
        }
        else if (speed < RestingSpeed)
        {
            Settle();
        }

        if (Math.Abs(Overshoot) > HardStop)
        {
            CoastTarget = NearestInside;
            Scroll = DragTarget = NearestInside + Math.Sign(Overshoot) * HardStop;
        }
    }

    /// <summary>Chooses the next step ahead. Steps are counted from the limit that the list is moving away from.</summary>
    private void Snap()
    {
        var (start, direction) = IsGoingDown() ? (desno_kraj, -1) : (levo_kraj, 1);
        CoastTarget = start + direction * korak * MathF.Ceiling(Math.Abs(CoastTarget - start) / korak);
        prosao_kroz_petlju = true;
        if (Math.Abs(brzina_kretanja) <= CrawlingSpeed)
        {
            brzina_kretanja = direction * SnappingSpeed;
        }
    }

    private void Settle()
    {
        if (Math.Abs(Overshoot) > Tolerance)
        {
            CoastTarget = NearestInside;
        }
        else
        {
            (bool_prst_gore, brzina_kretanja) = (false, 0);
            Scroll = Math.Clamp(CoastTarget, levo_kraj, desno_kraj);
        }
    }
}
