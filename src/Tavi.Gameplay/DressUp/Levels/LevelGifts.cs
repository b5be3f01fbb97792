namespace Tavi.Gameplay.DressUp;

/// <summary>What a level brings.</summary>
public static class LevelGifts
{
    public const int MostShown = 3;

    private const int LastRisingLevel = 91;
    private const int FlatCoins = 200;
    private const int BaseCoins = 80;
    private const int CoinsPerLevel = 10;

    /// <summary>The second floor is never shown second.</summary>
    private const int PassedOverCategory = 318;

    public static int Coins(int level) => level > LastRisingLevel ? FlatCoins : BaseCoins + CoinsPerLevel * level;

    /// <summary>The first few leaves that have something for the level, each by its first such item.</summary>
    public static List<Address> Items(Kategorija[] catalogue, int level)
    {
        var found = new List<Address>();
        for (var number = 0; number < catalogue.Length && found.Count < MostShown; number++)
        {
            var button = Array.FindIndex(catalogue[number].niz_elemenata, item => item.na_kom_nivou_se_otkljucava == level);
            if (button >= 0 && !catalogue[number].ima_subkategorije && (number, found.Count) != (PassedOverCategory, 1))
            {
                found.Add(new Address(number, button));
            }
        }

        return found;
    }
}
