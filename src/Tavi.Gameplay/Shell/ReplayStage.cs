namespace Tavi.Gameplay.Shell;

/// <summary>How far a replay of the tutorial has come. The numbers are stored.</summary>
public enum ReplayStage
{
    None = 0,
    Running = 1,
    Ended = 2,
}
