namespace Tavi.Gameplay.Shell;

/// <summary>What the how-to-play screen, the tutorial and the home tell each other about a replay, across scenes.</summary>
public static class TutorialReplay
{
    public const string Key = "reaktiviran_tutorial";

    public static ReplayStage Stage
    {
        get => (ReplayStage)Settings.GetInt(Key);
        set => Settings.SetInt(Key, (int)value);
    }
}
