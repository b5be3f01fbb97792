namespace Tavi.Engine;

/// <summary>The stacks that have been drawn lately, found again by what they hold, so that each keeps its bakes.</summary>
internal sealed class PictureStacks
{
    /// <summary>A stack not drawn for this long is let go; its bakes go with the next sweep of the bakes.</summary>
    private const int PassesKept = 240;

    private readonly Dictionary<int, PictureStack> byHash = [];
    private readonly List<int> gone = [];
    private long pass;

    /// <summary>The stack of these pictures, made the first time.</summary>
    public PictureStack Get(List<StackedPicture> members)
    {
        var hash = new HashCode();
        foreach (var member in members)
        {
            hash.Add(member);
        }

        var key = hash.ToHashCode();
        if (!byHash.TryGetValue(key, out var stack) || !stack.Holds(members))
        {
            byHash[key] = stack = new PictureStack([.. members]);
        }

        stack.LastPass = pass;
        return stack;
    }

    public void NextPass()
    {
        if (++pass % PassesKept != 0)
        {
            return;
        }

        // Loops rather than queries, whose first compiling would cost a frame.
        foreach (var (key, stack) in byHash)
        {
            if (stack.LastPass < pass - PassesKept)
            {
                gone.Add(key);
            }
        }

        foreach (var key in gone)
        {
            byHash.Remove(key);
        }

        gone.Clear();
    }
}
