namespace Tavi.Engine;

/// <summary>The score tables of the game services. The name is a table's identifier, and the value its slot.</summary>
public enum Leaderboard
{
    Flappy,
    FoodDrop,
    WatchOut,
    Spikes,
    Jump,
    Mastermind,
    BubbleShoot,
    DirezAdada,
    WolfAndEggs,
}
