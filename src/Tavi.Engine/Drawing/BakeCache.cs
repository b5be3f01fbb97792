namespace Tavi.Engine;

/// <summary>Keeps bakes within a budget, dropping those that have not been drawn for longest.</summary>
internal sealed class BakeCache : IDisposable
{
    private const long BudgetBytes = 40 << 20;
    private const int BudgetCount = 2000;

    /// <summary>What was drawn this lately is on screen, and stays whatever it costs.</summary>
    private const int RecentPasses = 8;

    private const int PassesBetweenSweeps = 240;

    private static readonly Comparison<Bake> OldestFirst = (a, b) => a.LastPass.CompareTo(b.LastPass);

    private readonly Dictionary<(Picture Picture, float Scale, Colour Tint), Bake> bakes = [];
    private readonly List<Bake> old = [];
    private long bytes;
    private long pass;
    private bool grown;

    public Bake Get(Picture picture, float scale, Colour tint)
    {
        if (!bakes.TryGetValue((picture, scale, tint), out var bake))
        {
            var key = (picture, scale, tint);
            bake = picture is PictureStack stack
                ? new Bake(stack, scale, MembersOf(stack, scale)) { Key = key }
                : new Bake(picture, scale, tint) { Key = key };
            bakes[key] = bake;
            bytes += bake.Bytes;
            grown = true;
        }

        bake.LastPass = pass;
        return bake;
    }

    public void NextPass()
    {
        pass++;
        if (grown && (bytes > BudgetBytes || bakes.Count > BudgetCount))
        {
            Trim();
        }

        grown = false;
        if (pass % PassesBetweenSweeps == 0)
        {
            Sweep();
        }
    }

    public void Dispose()
    {
        foreach (var bake in bakes.Values)
        {
            bake.Image.Dispose();
        }

        bakes.Clear();
    }

    private Bake[] MembersOf(PictureStack stack, float scale)
    {
        var members = new Bake[stack.Members.Length];
        for (var i = 0; i < members.Length; i++)
        {
            members[i] = Get(stack.Members[i].Picture, scale, stack.Members[i].Tint);
        }

        return members;
    }

    /// <summary>
    /// Goes well below the budget, so that trimming is rare. It runs seldom enough for its code to be still unready the
    /// first time, so it keeps to what the rest of the cache already runs: queries over the cache's keys would take the
    /// compiler several milliseconds, a stutter.
    /// </summary>
    private void Trim()
    {
        old.Clear();
        foreach (var (_, bake) in bakes)
        {
            if (bake.LastPass < pass - RecentPasses)
            {
                old.Add(bake);
            }
        }

        old.Sort(OldestFirst);
        foreach (var bake in old)
        {
            if (bytes <= BudgetBytes * 3 / 4 && bakes.Count <= BudgetCount * 3 / 4)
            {
                break;
            }

            Drop(bake);
        }

        old.Clear();
    }

    /// <summary>A drawing may be shown again at any time, but an old score or photo will not be.</summary>
    private void Sweep()
    {
        foreach (var (key, bake) in bakes)
        {
            if (key.Picture is not Drawing && bake.LastPass < pass - PassesBetweenSweeps)
            {
                Drop(bake);
            }
        }
    }

    private void Drop(Bake bake)
    {
        bakes.Remove(bake.Key);
        bytes -= bake.Bytes;
        bake.Image.Dispose();
    }
}
