namespace Tavi.Engine;

/// <summary>The achievements, each for fifty rounds of one game. The name is the identifier, and the value the slot.</summary>
public enum Achievement
{
    WolfAndEggs,
    BubbleShoot,
    DirezAdada,
    Jump,
    WatchOut,
}
