/*
 * Checks FoodDrop's throwing pace, its instructions, its pause and what eating is worth. Thrower
 * holds waiting food in two pools and moves it to two in-flight holders when thrown, and the tests
 * watch those holders frame by frame. Most tests go through Start; the Back key test opens the
 * scene alone because it needs the instructions still up.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.MiniGames;
using Tavi.Gameplay.MiniGames.FoodDrop;

namespace Tavi.Tests.MiniGames;

public sealed class FoodDropTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    private KontrolaVocke Thrower => game.Find<KontrolaVocke>();

    /// <summary>
    /// Evaluated afresh at each use, so a caller that wants a snapshot must copy it.
    /// </summary>
    private IEnumerable<SceneObject> InFlight => Thrower.OkVockeHolder2.Children.Concat(Thrower.PokvareneVockeHolder2.Children);

    /// <summary>
    /// A new pace applies from the boundary itself: 9.9 seconds still gives 1.5, and 10 gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 1.5f)]
    [InlineData(10, 0.8f)]
    [InlineData(199.9f, 0.375f)]
    [InlineData(200, 0.35f)]
    public void ThePaceQuickensAtEachStepOfRealTime(float secondsPlayed, float interval) =>
        Assert.Equal(interval, KontrolaVocke.ThrowInterval(secondsPlayed));

    [Fact]
    public void TheBackKeyStartsTheCountdownUnlessAnAdvertTakesIt()
    {
        game.Open(SceneIndex.FoodDrop);
        var instructions = game.Find<UputstvoDrop>();
        Komunikacija.Sistem!.Chartboost = true;
        game.Back();
        game.Frames();
        Assert.True(instructions.moze);

        Komunikacija.Sistem.Chartboost = false;
        game.Back();
        // Four counts and a small margin for the HUD to appear.
        game.Wait(4 * UputstvoDrop.CountTime + 0.1);
        Assert.True(game.Shows("HUD") && !game.Shows("Uputstvo"));
        Assert.Equal(1, game.Settings.GetInt("FoodStart"));
    }

    [Fact]
    public void NothingFallsInAPauseYetTheTimePausedCountsTowardsThePace()
    {
        Start();
        game.Find("Mouth").Off();
        game.WaitUntil(() => InFlight.Any());
        game.Tap(ArcadeInput.PauseButton);
        var falling = InFlight.Select(item => item.Position).ToList();
        game.Wait(45);
        Assert.Equal(falling, InFlight.Select(item => item.Position));

        game.Tap("Resume");
        // Ten or so throws in 6 seconds means about 0.6 seconds between them. Without the 45
        // paused seconds the opening interval of 1.5 would give only about four.
        Assert.InRange(CountThrows(seconds: 6), 9, 11);
    }

    [Fact]
    public void GoodFoodOfAnotherNameIsEatenForNothing()
    {
        Start();
        Thrower.PokvareneVockeHolder.Children.ToList().ForEach(rotten => rotten.Destroy());
        // Only the name changes, so the missing points must come from the name.
        Thrower.OkVockeHolder.Children.ToList().ForEach(fruit => fruit.Name = "apple");
        game.Sounds.Take();
        game.Press(game.PointAt(0, -4));
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            if (Thrower.OkVockeHolder2.Children.MinBy(item => item.Y) is { } lowest)
            {
                game.Move(game.PointAt(lowest.X, -4));
            }

            game.Frames();
        }

        var sounds = game.Sounds.Take();
        Assert.Contains("arcade/munch", sounds);
        // No splat means that no good food got past the mouth.
        Assert.DoesNotContain("arcade/splat", sounds);
        Assert.Equal((0, "0"), (ImpactVocke.Score, game.Find("HUD")["Bar"]["Score"].Get<Label>().Text));
        Assert.All(Thrower.OkVockeHolder.Children, fruit => Assert.False(fruit.IsOn));
    }

    private void Start()
    {
        game.Open(SceneIndex.FoodDrop);
        game.Begin();
    }

    /// <summary>Food thrown in that time, told by its arrival in the air.</summary>
    private int CountThrows(double seconds)
    {
        var (throws, before) = (0, InFlight.ToHashSet());
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Frames();
            var now = InFlight.ToHashSet();
            // Counts items in the air now that weren't there a frame ago, so a reused item counts
            // again and landings subtract nothing.
            throws += now.Count(item => !before.Contains(item));
            before = now;
        }

        return throws;
    }
}
