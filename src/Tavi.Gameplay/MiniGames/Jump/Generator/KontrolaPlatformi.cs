using System.Globalization;

namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The platform generator: lays the start, and then one chunk well above each checkpoint that the hero passes.</summary>
public sealed class KontrolaPlatformi : Component
{
    public const string TutorialKey = "Tutorijal";

    private const float LadderBase = -5;
    private const float ChunkLead = 15;
    private const float ShortestInterval = 0.1f;
    private const float ScaffoldsReplaceOrdinaryAbove = 300;

    // The cases that a chunk draws. Those without a name are ordinary.
    private const int Ordinary = 0;
    private const int Fake = 1;
    private const int Switch = 2;
    private const int Rising = 3;
    private const int SlidingOrSweeping = 4;
    private const int Sweeping = 6;
    private const int Vanishing = 7;
    private const int VanishingAgain = 8;
    private const int Scaffold = 11;
    private const int Sliding = 12;
    private const int SweepingAgain = 13;

    private static readonly float[] Pozicije16_9 = [-2.34265f, -1.40559f, -0.46853f, 0.46853f, 1.40559f, 2.34265f];

    /// <summary>The six columns.</summary>
    public readonly float[] PozicijeX = [.. Pozicije16_9];

    public required HolderObicnePlatforme Obicne;
    public required HolderLaznePlatforme Lazne;
    public required HolderLazne2 Lazne2;
    public required HolderLevoDesnoPlatforme LevoDesno;
    public required HolderLevoDesno2Platforme LevoDesno2;
    public required HolderGoreDolePlatforme GoreDole;
    public required HolderNestajajuceplatforme Nestajajuce;
    public required HolderPrekidaciPlatforme Prekidaci;
    public required SceneObject Tutorijal;

    /// <summary>The hero.</summary>
    public Pudla PudlicaSkripta = null!;

    /// <summary>The case of the last chunk that is remembered.</summary>
    public int PrethodnaPlatforma;

    /// <summary>1 while the second half of a spring scaffold is still to be laid.</summary>
    public int FederSkela;

    /// <summary>When the last chunk was laid.</summary>
    private float vreme;

    /// <summary>The hero has climbed five units above the checkpoint at that height.</summary>
    public void Presao5Metra(float pocetna)
    {
        if (Clock.Time - vreme <= ShortestInterval)
        {
            return;
        }

        var (hero, finishesScaffold) = (PudlicaSkripta, FederSkela > 0);
        (vreme, FederSkela) = (Clock.Time, 0);
        var flies = finishesScaffold ? hero.IsCarried || hero.OdskocnaAktivna : hero.IsBoosted || hero.Ozivljavanje;
        var lay = flies ? GenerishiObicneDokLeti : finishesScaffold ? GenerisiLazneSpec22 : Choose(DrawCase(pocetna));
        lay(pocetna + ChunkLead);
    }

    /// <summary>Lays the pattern of that name, or one from the draw of that name.</summary>
    public void Lay(string name, float height)
    {
        foreach (var grid in ClimbTables.Shared.Pattern(name, height))
        {
            foreach (var place in grid.Y.SelectMany(y => grid.X.Select(x => new Vector3(Across(x), height + y, 0))))
            {
                PoolOf(grid.Kind).NamestiNaPoziciji(place, grid.Code is null ? 0 : Dice.Pick(grid.Code));
            }
        }
    }

    /// <summary>The start ladder.</summary>
    public void GenerishiGusteObicnePocetak() => Lay(nameof(GenerishiGusteObicnePocetak), LadderBase);

    /// <summary>A few rows for a hero that is flying past.</summary>
    public void GenerishiObicneDokLeti(float height) => Lay(nameof(GenerishiObicneDokLeti), height);

    public void GenerishiObicne(float height) => Lay(nameof(GenerishiObicne), height);

    public void GenerishiLazne(float height) => Lay(nameof(GenerishiLazne), height);

    public void GenerishiPrekidaci(float height) => Lay(nameof(GenerishiPrekidaci), height);

    public void GenerishiGoreDole(float height) => Lay(nameof(GenerishiGoreDole), height);

    public void GenerishiLevoDesno(float height) => Lay(nameof(GenerishiLevoDesno), height);

    public void GenerishiLevoDesno2(float height) => Lay(nameof(GenerishiLevoDesno2), height);

    public void GenerishiNestajajuce(float height) => Lay(nameof(GenerishiNestajajuce), height);

    /// <summary>The first half of a spring scaffold: the spring.</summary>
    public void GenerisiLazneSpec21(float height)
    {
        Lay(nameof(GenerisiLazneSpec21), height);
        FederSkela = 1;
    }

    /// <summary>The second half: where the spring throws the hero.</summary>
    public void GenerisiLazneSpec22(float height) => Lay(nameof(GenerisiLazneSpec22), height);

    protected override void OnStart()
    {
        if (Settings.Has(TutorialKey))
        {
            GenerishiGusteObicnePocetak();
        }
        else
        {
            Settings.SetString(TutorialKey, "aaa");
            Tutorijal.SetActive(true);
        }
    }

    private static int DrawCase(float height)
    {
        var range = ClimbTables.Shared.Cases.At(height);
        return (Dice.Range(range[0], range[1] + 1), Dice.Range(0, 100)) switch
        {
            (Ordinary, >= 33 and <= 65) when height > ScaffoldsReplaceOrdinaryAbove => Scaffold,
            (Fake, < 33) => Ordinary,
            (Fake, <= 65) => Sliding,
            var (drawn, _) => drawn,
        };
    }

    // A vanishing platform gives one try, and a rising one needs timing, so those two never meet.
    private Action<float> Choose(int drawn)
    {
        (Action<float> lay, PrethodnaPlatforma) = drawn switch
        {
            Fake => Chunk(GenerishiLazne, Fake),
            Switch => Chunk(GenerishiPrekidaci, Switch),
            Rising when PrethodnaPlatforma != Vanishing => Chunk(GenerishiGoreDole, Rising),
            Vanishing or VanishingAgain when PrethodnaPlatforma != Rising => Chunk(GenerishiNestajajuce, Vanishing),
            SlidingOrSweeping => Chunk(Dice.Chance(0.5f) ? GenerishiLevoDesno : GenerishiLevoDesno2, SlidingOrSweeping),
            Sliding => Chunk(GenerishiLevoDesno, Sliding),
            Sweeping or SweepingAgain => Chunk(GenerishiLevoDesno2, PrethodnaPlatforma),
            Scaffold => Chunk(GenerisiLazneSpec21, PrethodnaPlatforma),
            _ => Chunk(GenerishiObicne, Ordinary),
        };
        return lay;

        static (Action<float>, int) Chunk(Action<float> lay, int rememberedAs) => (lay, rememberedAs);
    }

    private float Across(string place) => place is ['c', var first, ..]
        ? PozicijeX[Dice.Range(first - '0', place[^1] - '0' + 1)]
        : float.Parse(place, CultureInfo.InvariantCulture);

    private PlatformPool PoolOf(PlatformKind kind) => kind switch
    {
        PlatformKind.Fake => Lazne,
        PlatformKind.MovingFake => Lazne2,
        PlatformKind.Sliding => LevoDesno,
        PlatformKind.Sweeping => LevoDesno2,
        PlatformKind.Rising => GoreDole,
        PlatformKind.Vanishing => Nestajajuce,
        PlatformKind.Switch => Prekidaci,
        _ => Obicne,
    };
}
