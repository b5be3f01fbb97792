namespace Tavi.Gameplay.Home;

/// <summary>The four needs, their bars and the pet's dirt: what the home and the tutorial share.</summary>
public abstract class NeedMeters : Component
{
    public const int Full = 100;
    public const int Count = 4;

    /// <summary>Below this the pet is bored, hungry or tired.</summary>
    protected const int Low = 10;

    protected const int ToiletBelow = 50;
    protected const int DirtyBelow = 75;

    private const float brzinaLerpa = 0.1f;
    private const float CloseEnough = 0.01f;
    private const float GreenAbove = 55;
    private const float YellowAbove = 35;

    private static readonly Colour pocetna_boja = new(0, 0.827f, 0.208f);
    private static readonly Colour srednja_boja = new(1, 0.9215686f, 0.0156863f);
    private static readonly Colour krajnja_boja = new(1, 0, 0);

    /// <summary>The pet's dirt overlays.</summary>
    public required IReadOnlyList<Sprite> strokavo_telo;

    /// <summary>The covers that hide the empty part of each bar.</summary>
    public required IReadOnlyList<SceneObject> maske;

    public required IReadOnlyList<Renderer> bar_ovi;

    private int energijaDnevnaSoba = Full, energijaKuhinjaSoba = Full, energijaKupatiloSoba = Full, energijaSpavacaSoba = Full;

    /// <summary>What the bars show. They start just beyond full, so that each is drawn in the first frame.</summary>
    private float trenutnaVrednostDnevna = Full + 1, trenutnaVrednostKuhinja = Full + 1;
    private float trenutnaVrednostKupatilo = Full + 1, trenutnaVrednostSpavaca = Full + 1;

    public int this[Need need]
    {
        get => Value(need);
        protected set => Value(need) = Math.Clamp(value, 0, Full);
    }

    public int Get_Enerija_Dnevna() => energijaDnevnaSoba;

    public int Get_Enerija_Kuhinja() => energijaKuhinjaSoba;

    public int Get_Enerija_Zdravlje() => energijaKupatiloSoba;

    public int Get_Enerija_Spavaca() => energijaSpavacaSoba;

    public void SmanjiEnergijuDnevna(int en) => Change(Need.Fun, -en);

    public void SmanjiEnergijuKuhinja(int en) => Change(Need.Food, -en);

    public void SmanjiEnergijuKupatilo(int en) => Change(Need.Hygiene, -en);

    public void SmanjiEnergijuSpavanje(int en) => Change(Need.Sleep, -en);

    public void SmanjiDnevnuZa1() => SmanjiEnergijuDnevna(1);

    public void SmanjiKuhinjuZa1() => SmanjiEnergijuKuhinja(1);

    public void SmanjiKupatiloZa1() => SmanjiEnergijuKupatilo(1);

    public void SmanjiSpavacuZa1() => SmanjiEnergijuSpavanje(1);

    /// <summary>The pet has been to the toilet.</summary>
    public void Pishkio() => Set(Need.Hygiene, ToiletBelow);

    /// <summary>The pet has been soaped.</summary>
    public void Nasapunjan() => Set(Need.Hygiene, DirtyBelow);

    /// <summary>The pet has been washed.</summary>
    public void Opran() => Set(Need.Hygiene, Full);

    /// <summary>Brings the moods up to date after a need has changed.</summary>
    protected abstract void Check(Need need);

    protected void Set(Need need, int value)
    {
        this[need] = value;
        Check(need);
    }

    protected void Change(Need need, int points)
    {
        Fill(need, points);
        Check(need);
    }

    /// <summary>Adds without a check, and answers the points that fitted.</summary>
    protected int Fill(Need need, int points)
    {
        var fitting = Math.Clamp(points, -this[need], Full - this[need]);
        this[need] += fitting;
        return fitting;
    }

    protected void ShowDirt()
    {
        var opacity = Math.Clamp((float)(ToiletBelow - energijaKupatiloSoba) / (ToiletBelow - Low), 0, 1);
        foreach (var overlay in strokavo_telo)
        {
            overlay.Colour = Colour.White.WithAlpha(opacity);
        }
    }

    protected override void OnFrame()
    {
        EaseBar(Need.Fun, ref trenutnaVrednostDnevna);
        EaseBar(Need.Food, ref trenutnaVrednostKuhinja);
        EaseBar(Need.Hygiene, ref trenutnaVrednostKupatilo);
        EaseBar(Need.Sleep, ref trenutnaVrednostSpavaca);
    }

    private static void Update_uj_Bar(SceneObject maska, float trenutna_vrednost, Renderer bar)
    {
        maska.LocalScale = maska.LocalScale with { Y = 1 - trenutna_vrednost / Full };
        bar.Colour = trenutna_vrednost switch { > GreenAbove => pocetna_boja, > YellowAbove => srednja_boja, _ => krajnja_boja };
    }

    private void EaseBar(Need need, ref float shown)
    {
        if (Math.Abs(shown - this[need]) > CloseEnough)
        {
            shown = Maths.Lerp(shown, this[need], brzinaLerpa);
            Update_uj_Bar(maske[(int)need], shown, bar_ovi[(int)need]);
        }
    }

    private ref int Value(Need need)
    {
        switch (need)
        {
            case Need.Fun: return ref energijaDnevnaSoba;
            case Need.Food: return ref energijaKuhinjaSoba;
            case Need.Hygiene: return ref energijaKupatiloSoba;
            default: return ref energijaSpavacaSoba;
        }
    }
}
