/*
 * Looks up World.Current anew on each read and stores nothing, so callers follow whichever world
 * is current.
 */
namespace Tavi.Engine;

/// <summary>The running world's services. Every project imports this class, so game code names them directly.</summary>
public static class Ambient
{
    public static SceneStage Stage => World.Current.CurrentStage;

    /// <summary>
    /// Goes through the world's current stage, as Input and Physics do, so a reference that a
    /// caller keeps can be outdated once CurrentStage changes.
    /// </summary>
    public static GameClock Clock => Stage.Clock;

    public static InputState Input => Stage.Input;

    public static PhysicsWorld Physics => Stage.Physics;

    public static SceneDirector Director => World.Current.Director;

    public static ScreenShape Screen => World.Current.Screen;

    public static StoredSettings Settings => World.Current.Settings;

    public static SeededDice Dice => World.Current.Dice;

    public static SoundMixer Mixer => World.Current.Mixer;

    public static PlatformServices Platform => World.Current.Platform;

    public static ILog Log => World.Current.Log;
}
