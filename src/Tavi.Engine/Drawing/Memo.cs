namespace Tavi.Engine;

/// <summary>Remembers a value from one drawing to the next, to tell whether it changed.</summary>
internal struct Memo<T>
{
    private T last;
    private bool known;

    /// <summary>Whether the value is the one given last time; never the first time.</summary>
    public bool Same(T value)
    {
        var same = known && EqualityComparer<T>.Default.Equals(last, value);
        (last, known) = (value, true);
        return same;
    }
}
