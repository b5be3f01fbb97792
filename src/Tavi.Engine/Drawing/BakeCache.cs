namespace Tavi.Engine;

/// <summary>Keeps bakes within a budget, dropping those that have not been drawn for longest.</summary>
internal sealed class BakeCache : IDisposable
{
    private const long BudgetBytes = 40 << 20;
    private const int BudgetCount = 2000;

    /// <summary>What was drawn this lately is on screen, and stays whatever it costs.</summary>
    private const int RecentPasses = 8;

    private const int PassesBetweenSweeps = 240;

    private readonly Dictionary<(Picture Picture, float Scale, Colour Tint), Bake> bakes = [];
    private long bytes;
    private long pass;
    private bool grown;

    public Bake Get(Picture picture, float scale, Colour tint)
    {
        if (!bakes.TryGetValue((picture, scale, tint), out var bake))
        {
            bake = picture is PictureStack stack
                ? new Bake(stack, scale, [.. stack.Members.Select(member => Get(member.Picture, scale, member.Tint))])
                : new Bake(picture, scale, tint);
            bakes[(picture, scale, tint)] = bake;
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

    /// <summary>Goes well below the budget, so that trimming is rare.</summary>
    private void Trim()
    {
        var oldestFirst = bakes.Where(entry => entry.Value.LastPass < pass - RecentPasses).OrderBy(entry => entry.Value.LastPass).ToList();
        foreach (var (key, bake) in oldestFirst.TakeWhile(_ => bytes > BudgetBytes * 3 / 4 || bakes.Count > BudgetCount * 3 / 4))
        {
            Drop(key, bake);
        }
    }

    /// <summary>A drawing may be shown again at any time, but an old score or photo will not be.</summary>
    private void Sweep()
    {
        foreach (var (key, bake) in bakes)
        {
            if (key.Picture is not Drawing && bake.LastPass < pass - PassesBetweenSweeps)
            {
                Drop(key, bake);
            }
        }
    }

    private void Drop((Picture, float, Colour) key, Bake bake)
    {
        bakes.Remove(key);
        bytes -= bake.Bytes;
        bake.Image.Dispose();
    }
}
