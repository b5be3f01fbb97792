using Tavi.Gameplay.MiniGames.Wolf;

namespace Tavi.Scenes.MiniGames.Wolf;

/// <summary>An egg, and what may become of it.</summary>
internal static class Eggs
{
    /// <summary>From an egg's start to the basket, sideways and down.</summary>
    public const float Reach = 2.98f, DropToBand = 1.1f;

    private const float BandTime = GlavnaSkripta.CatchMilliseconds / 1000;
    private const float RollTime = BandTime - 0.15f;
    private const float FallenTime = BandTime + 0.85f;

    /// <summary>A chick's run at normal speed; it is played slower.</summary>
    private const float ChickRunTime = 1, ChickRunLength = 8;

    /// <summary>Longer than the run at the game's pace, a fifth of normal speed, by when the chick is far off the screen.</summary>
    private const float ChickLifetime = 6;

    /// <summary>How far above its place of fall a broken egg lies: it is drawn at scale 1, one step high.</summary>
    private static readonly float BrokenLift = JajeSkripta.LiftOf(Chute.YardStep);

    public static SceneObject Rolling()
    {
        var shell = Ui.Picture("farm/egg");
        var mover = new SceneObject("Moving part").With(shell);
        shell.With(new ClipPlayer(Spin(Chute.SpinLeftChute, shell, 1), Spin(Chute.SpinRightChute, shell, -1)), new testSkriptaZaEventNewDesign());
        var relay = new testSkriptaZaEvent();
        mover.With(relay).With(new ClipPlayer(Travel(Chute.TravelLeftChute, mover, 1, relay), Travel(Chute.TravelRightChute, mover, -1, relay)));
        return new SceneObject("Egg").Off().With(mover, new JajeSkripta
        {
            SlomljenoJajePrefab = new Template(() => Broken("farm/broken")),
            SlomljenoJaje_pola_pileta = new Template(() => Broken("farm/hatched")),
        });
    }

    public static SceneObject RunningChick()
    {
        var run = new SceneObject("Run").At(0, -BrokenLift)
            .With(Ui.Picture("farm/chick").Swaying(12, 0.25f).Bobbing(0.05f, 0.2f));
        run.With(new ClipPlayer(new Clip(GlavnaSkripta.ChickRun, ChickRunTime).X(run, (0, 0), (ChickRunTime, -ChickRunLength, Ease.Linear)))
        {
            PlayOnEnable = true,
        });
        return new SceneObject("Chick").With(run, new UnistiSe { vreme = ChickLifetime });
    }

    private static Clip Spin(string name, SceneObject shell, int side) =>
        new Clip(name, FallenTime).Rotation(shell, (0, 0), (FallenTime, side * -900, Ease.Linear));

    /// <summary>Rolls down the chute, drops past the basket and falls to the ground, telling the relay of five points on the way.</summary>
    private static Clip Travel(string name, SceneObject mover, int side, testSkriptaZaEvent relay) => new Clip(name, FallenTime)
        .Event(0, () => relay.PCB(name))
        .Event(RollTime / 2, () => relay.DCB(name))
        .Event(RollTime, () => relay.TCB(name))
        .Event(BandTime, () => relay.CCB(name))
        .Event(FallenTime, () => relay.petaCB(name))
        .X(mover, (0, 0), (RollTime, side * 2.6f, Ease.Linear), (BandTime + 0.15f, side * Reach, Ease.Out))
        .Y(
            mover,
            (0, 0),
            (RollTime, -0.8f, Ease.Linear),
            (BandTime, -DropToBand, Ease.Linear),
            (BandTime + 0.25f, -1.9f, Ease.Linear),
            (FallenTime, -5.6f, Ease.Linear));

    private static SceneObject Broken(string picture) => new SceneObject("Broken egg").With(
        Ui.Picture(picture).At(0, -BrokenLift).Popping(),
        new Particles("farm/chip") { Burst = 7, Life = (0.3f, 0.5f), Speed = (1.5f, 3), Direction = (20, 160), Gravity = 12, Spin = 400 });
}
