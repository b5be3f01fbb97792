namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>Platforms that move a little faster each time that they are used.</summary>
public abstract class QuickeningPool : PlatformPool
{
    private static readonly (float, float) Gain = (0.02f, 0.04f);

    protected override void Prepare(SceneObject platform, int code)
    {
        var motion = platform.Get<StateMachine>();
        motion.Speed += motion.Speed > 0 ? Dice.Range(Gain) : -Dice.Range(Gain);
    }
}
