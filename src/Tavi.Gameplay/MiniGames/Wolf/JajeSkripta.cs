namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>An egg of the pool: rolls down a chute, and breaks if it reaches the ground.</summary>
public sealed class JajeSkripta : Component
{
    private const float GroundHeight = 15 * Chute.YardStep;

    /// <summary>How far above the place of the fall a broken egg is put.</summary>
    public const float BrokenEggLift = 9.5f * Chute.YardStep;

    /// <summary>The broken egg, and the one with a chick in it.</summary>
    public required Template SlomljenoJajePrefab, SlomljenoJaje_pola_pileta;

    private GlavnaSkripta game = null!;

    public SceneObject MovingPart => Object[0];

    public void Roll(Chute chute, float speed)
    {
        Object.Named(chute.EggName).At(Chute.StartOf(chute.Index)).SetActive(true);
        Play(MovingPart, chute.TravelClip, speed);
        Play(MovingPart[0], chute.SpinClip, speed);
    }

    protected override void OnStart() => game = Stage.Find(GlavnaSkripta.ObjectName)!.Get<GlavnaSkripta>();

    protected override void OnFrame()
    {
        if (MovingPart.Y < game.worldPatos + GroundHeight)
        {
            var shell = game.daLiJeZecAktivan ? SlomljenoJaje_pola_pileta : SlomljenoJajePrefab;
            Object.SetActive(false);
            game.DeaktivirajObjekat(shell.Spawn(MovingPart.Position + BrokenEggLift * Vector3.UnitY));
        }
    }

    private static void Play(SceneObject part, string clip, float speed)
    {
        var player = part.Get<ClipPlayer>();
        player[clip].Speed = speed;
        player.Restart(clip);
    }
}
