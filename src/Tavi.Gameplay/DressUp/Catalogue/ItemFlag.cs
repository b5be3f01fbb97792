namespace Tavi.Gameplay.DressUp;

/// <summary>One of an item's three flags, stored as one array for each category.</summary>
public sealed class ItemFlag(string keyPrefix, Func<Element, bool> get, Action<Element, bool> set)
{
    public static ItemFlag Bought { get; } = new("kupljeni_elementi_", item => item.kupljen, (item, on) => item.kupljen = on);

    public static ItemFlag Unlocked { get; } = new("otkljucani_elementi_", item => item.otkljucan, (item, on) => item.otkljucan = on);

    public static ItemFlag Seen { get; } = new("pregledani_elementi_", item => item.pregledan, (item, on) => item.pregledan = on);

    /// <summary>Items that nothing is stored for keep the flag that they have.</summary>
    public void Read(Kategorija[] catalogue)
    {
        foreach (var (number, category) in catalogue.Index())
        {
            foreach (var (item, on) in category.niz_elemenata.Zip(Settings.GetBoolArray(keyPrefix + number)))
            {
                set(item, on);
            }
        }
    }

    public void Store(Kategorija[] catalogue)
    {
        foreach (var (number, category) in catalogue.Index())
        {
            Settings.SetBoolArray(keyPrefix + number, [.. category.niz_elemenata.Select(get)]);
        }
    }
}
