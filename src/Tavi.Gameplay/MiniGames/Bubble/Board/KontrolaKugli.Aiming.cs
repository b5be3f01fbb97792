namespace Tavi.Gameplay.MiniGames.Bubble;

// Holding the pointer aims, and letting go fires.
public sealed partial class KontrolaKugli
{
    private const float LowestAngle = 10;

    /// <summary>A wall that is further away than this does not show the bounce.</summary>
    private const float LongestBentGuide = 9;

    /// <summary>The shot ball.</summary>
    public KuglaIspaljivanje novaLoptica = null!;

    /// <summary>The cannon's barrel.</summary>
    public required SceneObject Top;

    public required GuideSegment laser;
    public required GuideSegment laser2;
    public required ShotTracer tracer;

    /// <summary>The schedule lets the player aim.</summary>
    public bool kliknuto = true;

    /// <summary>The aim is valid, and the guide shows.</summary>
    public bool KreniLaser;

    /// <summary>The aim, in degrees from the right.</summary>
    public float ugao;

    /// <summary>Whether a press would take aim now.</summary>
    public bool CanAim => kliknuto && !novaLoptica.kreceSe && !IsHeldUp;

    private bool IsHeldUp => kontrolerEkrana.Pauza || kontrolerEkrana.KrajIgre || kontrolerEkrana.aktivanTutorijal || unistavaVodenom;

    protected override void OnFrame()
    {
        FollowDevKeys();
        if (Input.Held && CanAim && ArcadeInput.NameUnderPointer is not (ArcadeInput.PauseButton or kontrolerEkrana.SwapButton))
        {
            ugao = Maths.Angle(Input.PointerInWorld - BoardLayout.Launcher);
            KreniLaser = ugao is >= LowestAngle and <= 180 - LowestAngle;
        }

        // An aim does not outlast a panel, or the tap that closes the panel would fire.
        KreniLaser &= !IsHeldUp;
        if (KreniLaser && Input.Released)
        {
            Fire();
        }

        KreniLaser &= Input.Held;
        ShowGuide();
    }

    private void Fire()
    {
        kliknuto = false;
        pustiZvuk.Play(BubbleSound.Shoot);
        gunner.SetTrigger(ShootTrigger);
        novaLoptica.PodesiStranu(ugao);
    }

    private void ShowGuide()
    {
        var bends = false;
        if (KreniLaser)
        {
            var direction = Maths.Direction(Top.Rotation = ugao);
            var first = tracer.Trace(BoardLayout.Launcher, direction);
            laser.Lay(BoardLayout.Launcher, first.Place);
            laser2.Lay(first.Place, tracer.Trace(first.Place, direction with { X = -direction.X }).Place);
            bends = tracer.IsSideWall(first.Obstacle) && first.Distance < LongestBentGuide;
        }

        laser.Object.SetActive(KreniLaser);
        laser2.Object.SetActive(bends);
    }

    private void FollowDevKeys()
    {
        if (Input.DevKeyReleased('P'))
        {
            StampajMatricu();
        }
        else if (Input.DevKeyReleased('S'))
        {
            StartRoutine(SpustiRed1());
        }
        else if (Input.DevKeyReleased('Q'))
        {
            novaLoptica.PromeniLopticu();
        }
    }
}
