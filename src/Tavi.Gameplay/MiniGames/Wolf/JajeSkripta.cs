namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>An egg of the pool: rolls down a chute, and breaks if it reaches the ground.</summary>
public sealed class JajeSkripta : Component
{
    /// <summary>An egg breaks this many of its own heights above the floor.</summary>
    private const float BreakingHeights = 15;

    /// <summary>A broken egg lies this many yard steps above where it fell, less half its height.</summary>
    private const float BrokenEggRise = 10;

    private const float LyingSeconds = 0.5f;

    /// <summary>The broken egg, and the one with half a chick in it.</summary>
    public required Template SlomljenoJajePrefab, SlomljenoJaje_pola_pileta;

    /// <summary>The egg has broken in this roll.</summary>
    public bool pukloJaje;

    /// <summary>The floor, and the egg's own height, in world units.</summary>
    public float patos, visinaJajeta, visinaPolomjenogJajeta;

    /// <summary>Where the moving part was when the egg broke.</summary>
    public float x, y, z;

    /// <summary>The message to the controller: the broken egg and how long it lies.</summary>
    public object[] tempStorage = [];

    private GlavnaSkripta game = null!;
    private bool isSetUp;

    /// <summary>The part that travels down the chute, and whose height is tested.</summary>
    public SceneObject MovingPart => Object[0];

    /// <summary>The yard's drawings are one step high at scale 1.</summary>
    public static float HeightOf(SceneObject thing) => thing.LocalScale.Y * Chute.YardStep;

    /// <summary>Where a broken egg of that height lies, above the place where its egg fell.</summary>
    public static float LiftOf(float brokenHeight) => BrokenEggRise * Chute.YardStep - brokenHeight / 2;

    /// <summary>Starts down the chute at that playback speed.</summary>
    public void Roll(Chute chute, float speed)
    {
        Object.Named(chute.EggName).At(chute.Start).SetActive(true);
        Play(MovingPart, chute.TravelClip, speed);
        Play(MovingPart[0], chute.SpinClip, speed);
    }

    protected override void OnEnable()
    {
        pukloJaje = false;
        if (!isSetUp)
        {
            isSetUp = true;
            game = Stage.Find(GlavnaSkripta.ObjectName)!.Get<GlavnaSkripta>();
            patos = game.worldPatos;
            visinaJajeta = HeightOf(Object);
        }
    }

    protected override void OnFrame()
    {
        if (!pukloJaje && MovingPart.Y < patos + BreakingHeights * visinaJajeta)
        {
            pukloJaje = true;
            (x, y, z) = (MovingPart.Position.X, MovingPart.Position.Y, MovingPart.Position.Z);
            prikaziRazbijenoJajeIDeaktivirajPrefab();
        }
    }

    /// <summary>Puts a broken egg where this one fell and reports the miss, unless the game is already lost.</summary>
    private void prikaziRazbijenoJajeIDeaktivirajPrefab()
    {
        if (!game.krajIgre)
        {
            var shell = (game.daLiJeZecAktivan ? SlomljenoJaje_pola_pileta : SlomljenoJajePrefab).Spawn(Vector3.Zero);
            visinaPolomjenogJajeta = HeightOf(shell);
            y += LiftOf(visinaPolomjenogJajeta);
            shell.At(x, y, z);
            tempStorage = [shell, LyingSeconds];
            Stage.Find(GlavnaSkripta.ObjectName)?.Send(nameof(GlavnaSkripta.DeaktivirajObjekat), tempStorage);
        }

        Object.SetActive(false);
    }

    private static void Play(SceneObject part, string clip, float speed)
    {
        var player = part.Get<ClipPlayer>();
        player[clip].Speed = speed;
        player.Restart(clip);
    }
}
