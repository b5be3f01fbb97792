namespace Tavi.Rig;

/// <summary>What has happened since it was last asked for.</summary>
public sealed class Recorded<T>
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    /// <summary>Answers what was recorded, and forgets it.</summary>
    public IReadOnlyList<T> Take()
    {
        lock (items)
        {
            T[] taken = [.. items];
            items.Clear();
            return taken;
        }
    }

    internal void Add(T item)
    {
        lock (items)
        {
            items.Add(item);
        }
    }
}
