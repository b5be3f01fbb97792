namespace Tavi.Gameplay.Shell;

/// <summary>The player's coins. Whoever changes them in the home also has the coin display redrawn.</summary>
public static class Wallet
{
    public const string Key = "broj_novcica";
    public const int StartingCoins = 200;

    public static int Coins => Math.Max(0, Settings.GetInt(Key, StartingCoins));

    /// <summary>A negative amount spends. The total never goes below zero and never overflows.</summary>
    public static void Add(int amount) => Settings.SetInt(Key, (int)Math.Clamp((long)Coins + amount, 0, int.MaxValue));
}
