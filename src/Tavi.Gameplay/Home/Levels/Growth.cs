namespace Tavi.Gameplay.Home;

/// <summary>The pet's six stages of growth. Each begins one level after a growth level.</summary>
public static class Growth
{
    /// <summary>Levels that the growth and shrink potions add to the real one.</summary>
    public const string OffsetKey = "napitak_za_povecavanje_ili_smanjivanje";

    /// <summary>The growth levels.</summary>
    private static readonly int[] niz_rasta = [9, 19, 39, 59, 79];

    /// <summary>The pet's scale, and its height in the room, by stage.</summary>
    private static readonly float[] velicine_lika = [0.75f, 0.75f, 0.75f, 0.85f, 0.95f, 0.95f];
    private static readonly float[] pozicije_lika = [-0.1f, -0.07f, -0.05f, 0, 0.5f, 0.5f];

    public static (float Scale, float Height) Newborn => SizeOf(0);

    public static bool IsGrowthLevel(int level) => niz_rasta.Contains(level);

    /// <summary>The stage, from 0 to 5, that the pet looks at a level, with the potions it has drunk.</summary>
    public static int StageAt(int level) => niz_rasta.Count(growthLevel => Apparent(level) > growthLevel);

    public static (float Scale, float Height) SizeAt(int level) => SizeOf(StageAt(level));

    /// <summary>Makes the pet look one level past the next growth level, if there is one.</summary>
    public static void SkipAhead(int level)
    {
        var next = Array.Find(niz_rasta, growthLevel => Apparent(level) < growthLevel);
        if (next > 0)
        {
            Settings.SetInt(OffsetKey, next + 1 - level);
        }
    }

    private static (float Scale, float Height) SizeOf(int stage) => (velicine_lika[stage], pozicije_lika[stage]);

    private static long Apparent(int level) => (long)level + Settings.GetInt(OffsetKey);
}
