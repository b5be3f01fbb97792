namespace Tavi.Gameplay.Home;

/// <summary>A stored array of how many the player has of each food, or of each potion.</summary>
public sealed record Stock(string Key, int Kinds)
{
    public static Stock Foods { get; } = new("namirnice", 94);

    public static Stock Potions { get; } = new("napici", 7);

    /// <summary>The first kind in stock from a start, going round once; the number of kinds if there is none.</summary>
    /// <param name="step">1 searches forward and -1 backward.</param>
    public static int Search(int[] counts, int start, int step)
    {
        var first = start >= 0 && start < counts.Length ? start : step > 0 ? 0 : counts.Length - 1;
        for (var tried = 0; tried < counts.Length; tried++)
        {
            var kind = (first + tried * step + counts.Length) % counts.Length;
            if (counts[kind] > 0)
            {
                return kind;
            }
        }

        return counts.Length;
    }

    /// <summary>A stored array of another length is padded or cut, and a count below zero is none.</summary>
    public int[] Load()
    {
        var stored = Settings.GetIntArray(Key);
        return ArrayTools.Create(Kinds, kind => Math.Max(0, stored.ElementAtOrDefault(kind)));
    }

    public void Save(int[] counts) => Settings.SetIntArray(Key, counts);

    /// <summary>Changes one count of a working copy, and stores the copy.</summary>
    public void Change(int[] counts, int kind, int amount)
    {
        counts[kind] = (int)Math.Clamp((long)counts[kind] + amount, 0, int.MaxValue);
        Save(counts);
    }
}
