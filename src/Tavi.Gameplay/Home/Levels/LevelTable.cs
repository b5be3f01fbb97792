namespace Tavi.Gameplay.Home;

/// <summary>How experience turns into levels.</summary>
public static class LevelTable
{
    public const int max_lvl = 100;

    /// <summary>The experience that each level of a stretch takes.</summary>
    private static readonly int[] razlike_xp_nivo =
    [
        0, 100, 400, 450, 500, 550, 600, 650, 700, 750, 800, 850, 900, 950, 1000, 1050, 1100, 1150,
        1200, 1250, 1300, 1350, 1400, 1450, 1500, 1600, 1700, 1750, 1800, 1850, 1900, 1950, 2000, 2100, 2200, 2300,
    ];

    /// <summary>How many levels each stretch has.</summary>
    private static readonly int[] broj_nivoa_u_opsezima =
    [
        0, 1, 1, 1, 4, 1, 4, 1, 4, 1, 4, 3, 3, 5, 5, 3, 4, 3,
        4, 1, 6, 3, 4, 2, 4, 4, 3, 2, 4, 2, 2, 3, 3, 2, 1, 1,
    ];

    /// <summary>What each level takes, from the first on.</summary>
    private static readonly int[] Steps = [.. razlike_xp_nivo.Zip(broj_nivoa_u_opsezima, Enumerable.Repeat).SelectMany(stretch => stretch)];

    /// <summary>The level, and how far it has got towards the next, from 0 to 1.</summary>
    public static (int Level, float Progress) At(int experience)
    {
        for (var level = 1; level < max_lvl; level++)
        {
            var step = Steps[level - 1];
            if (experience < step)
            {
                return (level, (float)experience / step);
            }

            experience -= step;
        }

        return (max_lvl, 1);
    }

    /// <summary>The experience at which a level begins.</summary>
    public static int ExperienceFor(int level) => Steps.Take(level - 1).Sum();
}
