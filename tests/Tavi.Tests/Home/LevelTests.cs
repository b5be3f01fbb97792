/*
 * Checks the level table, the growth potion and the announcement and pay of a new level. Reaching
 * a level only schedules its screen, so the tests wait out the delay or cut it short by a restart
 * or a room change, then look at the stored coins to see that the reward came once.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

public sealed class LevelTests : IDisposable
{
    private readonly GameRig game = new();

    private Leveli_Glavna Levels => game.Find<Leveli_Glavna>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows sit on both sides of a threshold: 99 is still level 1 and 100 starts level 2 with
    /// no progress. From 121950 on the level stays at 100 with full progress, even for the largest
    /// int.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(99, 1, 0.99)]
    [InlineData(100, 2, 0)]
    [InlineData(950, 4, 0)]
    [InlineData(5899, 12, 0.998)]
    [InlineData(53150, 60, 0)]
    [InlineData(121949, 99, 1)]
    [InlineData(121950, 100, 1)]
    [InlineData(int.MaxValue, 100, 1)]
    public void ExperienceGivesTheLevel(int experience, int level, double progress)
    {
        Assert.Equal(level, LevelTable.At(experience).Level);
        Assert.Equal(progress, LevelTable.At(experience).Progress, 0.001);
    }

    [Fact]
    public void TheGrowthPotionStepsThroughTheStagesWithTheFaceAlwaysCountingAsTheHead()
    {
        game.OpenHome(level: 9);
        var pet = game.Find<PetController>();
        List<int> stages = [];
        for (var potion = 0; potion < 6; potion++)
        {
            // Noted before each potion, so the six entries show five steps. The first potion goes
            // from 0 to 2, and the last stage repeats.
            stages.Add(Growth.StageAt(9));
            game.WaitUntil(() => pet.dozvoljeno_pustanje_animacija);
            game.Wait(0.2);
            game.Tap(game.PointOf(pet.Karakter_anim.Tree().First(part => part.Name == "Left eye")));
            Assert.True(pet.Glava);
            Levels.Povecaj_Govance();
        }

        Assert.Equal([0, 2, 3, 4, 5, 5], stages);
        Assert.Equal(0.95f, Levels.Karakter_root.LocalScale.X);
    }

    [Fact]
    public void ANewLevelIsAnnouncedOnceAfterTheDelay()
    {
        game.OpenHome(experience: 97);
        game.Tap("Karakter_animacije");
        Assert.Contains("2", game.Texts());
        game.Wait(1.8);
        Assert.Equal(0, Fanfares());
        // A second request while the first is still waiting must not lead to a second fanfare.
        Levels.UkljuciReachedLevel(0.1f);
        game.Wait(1);
        Assert.Equal(1, Fanfares());
    }

    [Theory]
    [InlineData(2, false, 100)]
    [InlineData(9, false, 170)]
    [InlineData(9, true, 170)]
    public void ALevelIsPaidExactlyOnceThoughItsScreenIsCutShort(int level, bool byRoomSwitch, int reward)
    {
        // One point short, so the single point added next crosses into the level.
        game.OpenHome(experience: LevelTable.ExperienceFor(level) - 1, coins: 0);
        Levels.DodajXP(1);
        if (byRoomSwitch)
        {
            TopInterfejs.Instance.Aktiviraj_Sobu(Room.Kitchen);
        }
        else
        {
            game.Restart();
            game.LoadHome();
        }

        game.Wait(2);
        Assert.Equal((true, reward), (Levels.Ekran_Reached_Level!.IsActive, Wallet.Coins));
        game.Restart();
        game.LoadHome().Wait(2);
        Assert.Equal((false, reward), (Levels.Ekran_Reached_Level!.IsActive, Wallet.Coins));
    }

    /// <summary>
    /// Take empties the list of sounds, so each call counts only those since the last.
    /// </summary>
    private int Fanfares() => game.Sounds.Take().Count(sound => sound == "home/level-up");
}
