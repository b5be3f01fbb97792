namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>A jelly: comes down the screen in the way of its kind, and answers taps and borders.</summary>
public sealed class kretanjeZombija : Component
{
    public const string LeftBorder = "LevoKolajder";
    public const string RightBorder = "DesnoKolajder";
    public const string Bottom = "BlokadaDole";

    private const float Stunned = -1;
    private const float Stroll = -2.4f;
    private const float Walk = -3;
    private const float Trot = -3.5f;
    private const float Dash = -5;
    private const float Left = -40;
    private const float Right = 40;
    private const float FirstZigDelay = 0.8f;
    private const float StunSeconds = 0.3f;
    private const float PopDelay = 0.05f;

    private static readonly Vector3 Parking = new(0, 6, -5);

    /// <summary>The height, tilt and speed of each turn of the swerving kind.</summary>
    private static readonly (float Below, float Tilt, float Speed)[] Swerves = [(4.65f, Left, Trot), (2, Right, Dash), (-2, Left, Trot)];

    /// <summary>What it leaves behind when it pops.</summary>
    public required Template Splat;

    public bool cikCakLeviodZida;
    public bool cikCakDesniodZida;

    /// <summary>Dashes from the middle down.</summary>
    public bool UbrazavaOdPola;

    /// <summary>Swerves three times.</summary>
    public bool MenjajuPravac;

    /// <summary>Needs two taps.</summary>
    public bool DuploJaci;

    /// <summary>Must be let through.</summary>
    public bool Propusti;

    /// <summary>Ordinary, but fast.</summary>
    public bool ObicniBrzi;

    /// <summary>Carries coins.</summary>
    public bool Novcic;

    /// <summary>Units a second along its own vertical axis.</summary>
    public float brzinaZombija;

    /// <summary>The taps that a double-strong jelly has taken.</summary>
    public int brojacDuploJaci;

    /// <summary>The lap's bonus when this fall began.</summary>
    private float ubrzanje;

    private float ugao;
    private int swervesMade;

    private bool Zigzags => cikCakLeviodZida || cikCakDesniodZida;

    /// <summary>Answers a tap.</summary>
    public void KlikNaZombija(string name)
    {
        if (DuploJaci && brojacDuploJaci == 0)
        {
            (brojacDuploJaci, brzinaZombija) = (1, Stunned);
            Object[1].SetActive(false);
            CallAfter(StunSeconds, () => SetPace(Walk));
            return;
        }

        brojacDuploJaci = 0;
        Splat.Spawn(Object.Position).Name = $"Fleka {name}";
        if (Propusti)
        {
            ShowLook(false);
        }
        else
        {
            CallAfter(PopDelay, Park);
        }
    }

    protected override void OnEnable()
    {
        (ugao, swervesMade, brojacDuploJaci, ubrzanje, brzinaZombija) = (0, 0, 0, PustajZombije.LapBonus, Stroll);
        ShowLook(true);
        if (cikCakDesniodZida || MenjajuPravac)
        {
            SetPace(Trot);
        }
        else if (cikCakLeviodZida || DuploJaci || ObicniBrzi || Propusti)
        {
            SetPace(Walk);
        }

        if (Zigzags)
        {
            CallAfter(FirstZigDelay, () => ugao = cikCakLeviodZida ? Left : Right);
        }
    }

    protected override void OnFrame()
    {
        if (UbrazavaOdPola && Object.Y < 0)
        {
            SetPace(Dash);
        }
        else if (MenjajuPravac && swervesMade < Swerves.Length && Object.Y < Swerves[swervesMade].Below)
        {
            (_, ugao, var speed) = Swerves[swervesMade++];
            SetPace(speed);
        }

        Object.Rotation = ugao;
        Object.Position += (Maths.Direction(ugao + 90) * brzinaZombija * Clock.Delta).AtDepth();
    }

    // For as long as it touches, so that a turn made against a border cannot carry it off the screen.
    protected override void OnTriggerStay(Collider other)
    {
        if ((Zigzags || MenjajuPravac) && ugao != 0 && other.Object.Name is LeftBorder or RightBorder)
        {
            ugao = other.Object.Name == LeftBorder ? Right : Left;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name != Bottom)
        {
            return;
        }

        if (!Propusti && !Novcic && !IsCallPending(Park))
        {
            Stage.Find(glavnaKontrola.ObjectName)?.Send(nameof(glavnaKontrola.PodesiBrojPromasaja));
        }

        Park();
    }

    private void SetPace(float speed) => brzinaZombija = speed - ubrzanje;

    /// <summary>Its first child is its body, and its second what it wears.</summary>
    private void ShowLook(bool shown)
    {
        Object[0].SetActive(shown);
        Object[1].SetActive(shown);
    }

    private void Park()
    {
        CancelCalls();
        Object.SetActive(false);
        (Object.Position, Object.Rotation) = (Parking, 0);
    }
}
