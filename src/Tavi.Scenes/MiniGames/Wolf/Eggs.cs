using Tavi.Gameplay.MiniGames.Wolf;

namespace Tavi.Scenes.MiniGames.Wolf;

/// <summary>An egg, and what may become of it.</summary>
internal static class Eggs
{
    /// <summary>From an egg's start to the basket, sideways and down.</summary>
    public const float Reach = 2.98f, DropToBand = 1.1f;

    private const float BandTime = GlavnaSkripta.osnovnoVremeHvatanjaJajeta / 1000;
    private const float RollTime = BandTime - 0.15f;
    private const float FallenTime = BandTime + 0.85f;

    public static SceneObject Rolling()
    {
        var shell = Ui.Picture("farm/egg");
        var mover = new SceneObject("Moving part").With(shell);
        shell.With(new ClipPlayer(Spin(Chute.SpinLeftChute, shell, 1), Spin(Chute.SpinRightChute, shell, -1)));
        mover.With(new testSkriptaZaEvent())
            .With(new ClipPlayer(Travel(Chute.TravelLeftChute, mover, 1), Travel(Chute.TravelRightChute, mover, -1)));
        return new SceneObject("Egg").Off().With(mover, new JajeSkripta
        {
            SlomljenoJajePrefab = new Template(() => Broken("farm/broken")),
            SlomljenoJaje_pola_pileta = new Template(() => Broken("farm/hatched")),
        });
    }

    public static SceneObject RunningChick()
    {
        const float seconds = 5;
        var run = new SceneObject("Run").At(0, -JajeSkripta.BrokenEggLift)
            .With(Ui.Picture("farm/chick").Swaying(12, 0.25f).Bobbing(0.05f, 0.2f));
        run.With(new ClipPlayer(new Clip("mrdajL", seconds).X(run, (0, 0), (seconds, -8, Ease.Linear))) { PlayOnEnable = true });
        return new SceneObject("Chick").With(run);
    }

    private static Clip Spin(string name, SceneObject shell, int side) =>
        new Clip(name, FallenTime).Rotation(shell, (0, 0), (FallenTime, side * -900, Ease.Linear));

    private static Clip Travel(string name, SceneObject mover, int side) => new Clip(name, FallenTime)
        .X(mover, (0, 0), (RollTime, side * 2.6f, Ease.Linear), (BandTime + 0.15f, side * Reach, Ease.Out))
        .Y(
            mover,
            (0, 0),
            (RollTime, -0.8f, Ease.Linear),
            (BandTime, -DropToBand, Ease.Linear),
            (BandTime + 0.25f, -1.9f, Ease.Linear),
            (FallenTime, -5.6f, Ease.Linear));

    private static SceneObject Broken(string picture) => new SceneObject("Broken egg").With(
        Ui.Picture(picture).At(0, -JajeSkripta.BrokenEggLift).Popping(),
        new Particles("farm/chip") { Burst = 7, Life = (0.3f, 0.5f), Speed = (1.5f, 3), Direction = (20, 160), Gravity = 12, Spin = 400 });
}
