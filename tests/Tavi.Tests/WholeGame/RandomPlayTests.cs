/*
 * Plays the game with seeded random input, first from ordinary states and then from spoilt
 * settings, and checks that it keeps running and can be left. Begin derives the width, level and
 * scene from the seed, and RandomPlayer supplies the input and checks the needs and level as it
 * plays. Both tests end in FindTheWayOut, which fails if the quit menu cannot be reached.
 */
using Tavi.Gameplay.Home;
using Tavi.Tests.Home;

namespace Tavi.Tests.WholeGame;

public sealed class RandomPlayTests
{
    /// <summary>One width for each aspect class.</summary>
    private static readonly int[] Widths = [540, 576, 600, 640, 720];

    /// <summary>TAVI_SEEDS=100-219 plays those seeds for five minutes each, in place of the short run.</summary>
    private static readonly int[]? LongRun = Environment.GetEnvironmentVariable("TAVI_SEEDS")?.Split('-').Select(int.Parse).ToArray();

    private static readonly object[] WildValues = [int.MaxValue, int.MinValue, -1, 101, 1e30f, -0.5f, "", "../../x", "AQ==", "Av///38="];

    /// <summary>
    /// Both ends count, so "100-219" gives 120 seeds.
    /// </summary>
    public static TheoryData<int> Seeds =>
        [.. LongRun is [var first, var last] ? Enumerable.Range(first, last - first + 1) : [1, 2, 3, 4, 5]];

    /// <summary>
    /// Game time, not real time: the first test plays four rounds of 10 seconds, or of 75 in a long
    /// run.
    /// </summary>
    private static double Seconds => LongRun is null ? 40 : 300;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayBreaksNothingAndAlwaysHasAWayOut(int seed)
    {
        using var game = Begin(seed);
        var player = new RandomPlayer(game, seed);
        for (var round = 0; round < 4; round++)
        {
            player.Play(Seconds / 4);
            Assert.True(game.Settings.GetInt(Wallet.Key) >= 0);
        }

        player.FindTheWayOut();
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void WildStoredValuesStillLetTheGamePlay(int seed)
    {
        using var game = Begin(seed);
        var (player, dice) = (new RandomPlayer(game, seed), new SeededDice(seed));
        player.Play(Seconds / 10);
        game.Restart();

        // Some runs spoil every key, and some only a few, which the others would mask.
        var share = dice.Pick([0.1f, 0.5f, 1]);
        // ToList fixes the chosen keys first, because Store writes to the same settings inside the
        // loop.
        foreach (var key in game.Settings.Keys.Where(key => dice.Chance(share)).ToList())
        {
            Store(game.Settings, key, dice.Pick(WildValues));
        }

        // Restart left no world running, so this call starts the game, which meets the spoilt
        // values from its first scene on.
        game.Load(dice.Range(SceneIndex.Home, SceneIndex.Tutorial + 1));
        player.Play(Seconds / 10);
        game.LoadHome();
        player.Play(Seconds / 10);
        player.FindTheWayOut();
    }

    /// <summary>A new player, or one at some level and in some scene, so that short runs reach far.</summary>
    private static GameRig Begin(int seed)
    {
        var game = new GameRig(new RigOptions { Seed = seed, Width = Widths[seed % Widths.Length] });
        var dice = new SeededDice(seed);
        // Seeds divisible by 6 skip this and stay new players, whose game starts at scene 0 on
        // first use.
        if (seed % 6 != 0)
        {
            var level = dice.Pick([1, 8, 18, 50, 99]);
            // Three points short of the next level's experience, so a level-up can fall within a
            // short run.
            game.OpenHome(level: level, coins: dice.Pick([0, 200, 50_000]), experience: LevelTable.ExperienceFor(level + 1) - 3);
            game.Load(seed % 3 == 0 ? dice.Range(SceneIndex.Flappy, SceneIndex.Tutorial) : SceneIndex.Home);
        }

        return game;
    }

    private static void Store(StoredSettings settings, string key, object value)
    {
        // The value's own type picks the setter, whatever type the key held before; anything but
        // int, float or string would fail the cast.
        switch (value)
        {
            case int integer: settings.SetInt(key, integer); break;
            case float number: settings.SetFloat(key, number); break;
            default: settings.SetString(key, (string)value); break;
        }
    }
}
