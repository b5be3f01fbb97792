namespace Tavi.Gameplay.Home;

/// <summary>A bottom bar that steps through what is in stock and lets the player drag the shown thing to the pet.</summary>
public abstract class StockBar : Component
{
    /// <summary>In the pet's own space, so that it holds at every size.</summary>
    private static readonly Vector2 Mouth = new(0, 1.6f);

    /// <summary>The pet. Its child 0 is the drop target.</summary>
    public required SceneObject Karakter;

    /// <summary>The food shop.</summary>
    public required SceneObject Ekran_Grad;

    private readonly Stock stock;
    private readonly Vector3 rest;
    private readonly TapRule tap;

    /// <summary>The shown thing is being dragged.</summary>
    private bool kliknuta_namirnica;

    /// <summary>How far the dragged thing is from the mouth.</summary>
    private float razlika_po_x, razlika_po_y;

    /// <param name="rest">Where the shown thing lies.</param>
    protected StockBar(StockControls controls, Stock stock, Vector3 rest)
    {
        (Controls, this.stock, this.rest, Counts) = (controls, stock, rest, new int[stock.Kinds]);
        tap = new TapRule(hit => hit == controls.Buy || hit == dugme_sledeci_item || hit == dugme_prethodni_item, keepsLastButton: true);
    }

    public SceneObject dugme_sledeci_item => Controls.Next;

    public SceneObject dugme_prethodni_item => Controls.Previous;

    public SceneObject dugme_item => Controls.Grip;

    public SceneObject[] aktivni_dugmici => Controls.Highlights;

    protected StockControls Controls { get; }

    /// <summary>The working copy of the stock.</summary>
    protected int[] Counts { get; private set; }

    /// <summary>The kind that is shown; one past the last when nothing is in stock.</summary>
    protected int Shown { get; private set; } = -1;

    protected bool IsEmpty => Shown == stock.Kinds;

    protected PetController Pet => Karakter.Get<PetController>();

    protected static bool IsPointerOn(SceneObject target) => Input.Hit == target;

    protected virtual int[] LoadStock() => stock.Load();

    /// <summary>The text under the shown thing.</summary>
    protected virtual string CountText(int kind) => $"{Counts[kind]}";

    /// <summary>An arrow has stepped the carousel.</summary>
    protected virtual void Stepped()
    {
        if (IsEmpty)
        {
            Zvuci.mZvuci.Pusti_Zvuk_9();
        }
        else
        {
            Zvuci.mZvuci.Pusti_Zvuk_33();
        }
    }

    /// <summary>The buy button was tapped.</summary>
    protected abstract void GoShopping();

    protected virtual void Grabbed() => Pet.dozvoljeno_pustanje_animacija = false;

    /// <summary>In every frame of a drag. By default the pet holds still and opens wider as the thing comes nearer.</summary>
    protected virtual void Dragged(Vector3 place)
    {
        var mouth = Vector2.Transform(Mouth, Karakter[0].ToWorld);
        (razlika_po_x, razlika_po_y) = (Math.Abs(place.X - mouth.X), Math.Abs(place.Y - mouth.Y));
        Pet.Zaustavi_Animacije();
        if (MouthFor(razlika_po_x, razlika_po_y) is { } shape)
        {
            Pet.Otvori_Usta(shape);
        }
    }

    /// <summary>Something was dropped on the pet, which may turn it down.</summary>
    protected virtual bool Accepts(int kind) => true;

    /// <summary>The drag is over and the bar is at rest again.</summary>
    /// <param name="hrani_govno">The pet took it, and the stock is one less.</param>
    protected abstract void Dropped(int kind, bool hrani_govno);

    protected void OpenShop(ShopEntrance entrance)
    {
        Prodavnica_Hrane_I_Pica.ChooseEntrance(entrance);
        Ekran_Grad.SetActive(true);
    }

    protected override void OnEnable()
    {
        Object.At(0, 0, -1);
        aktivni_dugmici.ShowOnly(0);
        Counts = LoadStock();
        Proveri_namirnice(0);
    }

    protected override void OnFrame()
    {
        var button = tap.Poll();
        if (kliknuta_namirnica)
        {
            FollowDrag();
        }
        else if (Input.Pressed && !IsEmpty && IsPointerOn(dugme_item))
        {
            kliknuta_namirnica = true;
            Grabbed();
            FollowDrag();
        }
        else if (button is not null)
        {
            Act(button);
        }
    }

    protected override void OnDisable()
    {
        tap.Forget();
        if (kliknuta_namirnica)
        {
            PutBack();
            Pet.Ponovo_pokreni_animator();
        }
    }

    /// <summary>From the widest mouth down; none where the mouth stays as it is.</summary>
    private static int? MouthFor(float x, float y) => (x, y) switch
    {
        ( < 0.5f, < 0.5f) => 0,
        ( < 0.65f, < 0.65f) => 1,
        ( < 0.8f, < 0.8f) => 2,
        ( > 0.8f, > 0.8f) => 3,
        _ => null,
    };

    private void Act(SceneObject button)
    {
        if (button == Controls.Buy)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            GoShopping();
            return;
        }

        if (button == dugme_sledeci_item)
        {
            Proveri_namirnice(Shown + 1);
        }
        else
        {
            Proveri_namirnice_unazad(Shown - 1);
        }

        Stepped();
    }

    private void FollowDrag()
    {
        if (Input.Held)
        {
            Controls.Holder[Shown].At(Input.PointerInWorld);
            Dragged(Controls.Holder[Shown].Position);
            return;
        }

        var kind = Shown;
        PutBack();
        Pet.Ponovo_pokreni_animator();
        var taken = IsPointerOn(Karakter[0]) && Accepts(kind);
        if (taken)
        {
            stock.Change(Counts, kind, -1);
            Proveri_namirnice(kind);
        }

        // Last, because a new level may open a screen and close this bar.
        Dropped(kind, taken);
    }

    private void PutBack()
    {
        kliknuta_namirnica = false;
        Controls.Holder[Shown].LocalPosition = rest;
    }

    /// <summary>Shows the first kind in stock from a start onward.</summary>
    private void Proveri_namirnice(int start) => Prikazi_namirnicu(Stock.Search(Counts, start, 1));

    /// <summary>The same, searching backward.</summary>
    private void Proveri_namirnice_unazad(int start) => Prikazi_namirnicu(Stock.Search(Counts, start, -1));

    /// <summary>Shows a kind. It pops up afresh even if it was the one shown.</summary>
    private void Prikazi_namirnicu(int kind)
    {
        Shown = kind;
        Controls.Holder.Children.SetActive(false);
        Controls.Holder[kind].SetActive(true);
        Controls.Count.Text = IsEmpty ? "" : CountText(kind);
    }
}
