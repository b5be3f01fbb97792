namespace Tavi.Gameplay.Home;

/// <summary>What refilling a need earns.</summary>
public static class RewardMode
{
    /// <summary>Experience for the points that fitted, and coins for a finished bath.</summary>
    public const int Earned = 1;

    /// <summary>Nothing, as with potions.</summary>
    public const int None = 2;

    /// <summary>For fun only: experience a moment later, and then the level-up screen if one is due.</summary>
    public const int AfterMiniGame = 3;
}
