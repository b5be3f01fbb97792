/*
 * Plays Flappy, FoodDrop and WatchOut from instructions to end panel through a GameRig, with
 * Spikes joining the Back key test. Start opens a scene and taps past its instructions, PlayTo
 * steers a simple player to a score, and Lose then waits for the game to end by itself. Results
 * are read from the settings, the texts on show and the recorded sounds and calls. xUnit builds a
 * new instance for each test case, so settings written by one case don't reach the next through
 * the rig field.
 */
using Tavi.Gameplay.MiniGames;
using Tavi.Gameplay.MiniGames.Flappy;
using Tavi.Gameplay.MiniGames.FoodDrop;
using Tavi.Gameplay.MiniGames.WatchOut;

namespace Tavi.Tests.MiniGames;

public sealed class ArcadeTests : IDisposable
{
    private readonly GameRig game = new();

    public static TheoryData<int> Games => [SceneIndex.Flappy, SceneIndex.FoodDrop, SceneIndex.WatchOut];

    /// <summary>
    /// All three signs must agree: the panel is up, the stage clock has stopped and the HUD is
    /// hidden.
    /// </summary>
    private bool IsPaused => game.Shows("Pause panel") && game.World.GameStage.Clock.TimeScale == 0 && !game.Shows("HUD");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SceneIndex.Flappy, "HighScoreFlappy")]
    [InlineData(SceneIndex.FoodDrop, "HighScoreVocke")]
    [InlineData(SceneIndex.WatchOut, "HighScoreWatch")]
    public void APlayerScoresLosesByDoingNothingAndTakesTheCoinsHome(int scene, string bestKey)
    {
        Start(scene);
        game.PlayTo(15);
        Lose();

        var score = game.Settings.GetInt(bestKey);
        // A few points may still come in after PlayTo stops playing, hence a range and not exactly
        // 15.
        Assert.InRange(score, 15, 25);
        Assert.Equal(3, game.Texts().Count(text => text == $"{score}"));
        Assert.Contains("New best!", game.Texts());
        Assert.Equal(score, game.QuitForCoins());
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void PauseResumeRestartAndQuitWorkAndEachGameCountsOnce(int scene)
    {
        Start(scene);
        game.Tap("PauzaDugme");
        // Takes the sounds made so far, so that the later check hears only what the pause lets
        // through.
        game.Sounds.Take();
        game.Tap(ArcadePlayers.LeftHalf);
        game.Wait(3);
        Assert.True(IsPaused);
        Assert.Empty(game.Sounds.Take());

        game.Tap("Resume");
        Assert.False(IsPaused);
        // Leaving the app must pause the game with no tap on the button.
        game.Away(5);
        Assert.True(IsPaused);
        game.Wait(0.3);
        game.Tap("Restart");
        game.Frames();
        // The first start and the restart make two games. Pausing and resuming must add nothing to
        // either the overall or the per-game counter.
        Assert.Equal((2, 2), (game.Settings.GetInt("odigrana_partija"), game.Settings.GetInt($"odigrana_partija_igre_{scene}")));

        game.Begin();
        game.Tap("PauzaDugme");
        game.Tap("Quit");
        game.WaitUntil(() => game.Scene == SceneIndex.Home);
        Assert.True(kontrolaEkrana.izIgrica);
    }

    [Theory]
    [MemberData(nameof(Games))]
    [InlineData(SceneIndex.Spikes)]
    public void OneEscapeDoesOneThing(int scene)
    {
        Start(scene);
        game.Back();
        // Watch Out is the exception: Back straight after the start doesn't pause it.
        Assert.Equal(scene != SceneIndex.WatchOut, IsPaused);

        game.Away(1);
        game.Frames();
        game.Back();
        game.Frames(2);
        Assert.False(IsPaused);

        Lose();
        game.Back();
        game.WaitUntil(() => game.Scene == SceneIndex.Home);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void TheSoundSettingSilencesAGame(int scene)
    {
        // Set before the scene opens. Nothing is taken from the sound record until the end, so the
        // check covers the whole game.
        game.Settings.SetInt("sound_on", 0);
        Start(scene);
        game.PlayTo(1);
        Lose();
        Assert.Empty(game.Sounds.Take());
    }

    [Fact]
    public void TheEndPanelKeepsTheBestReportsTheLifetimeCountAndAsksForEveryThirdInterstitial()
    {
        game.Settings.SetInt("HighScoreFlappy", 42);
        // With 6 games stored, the first loss below is the seventh, reported as 0007 in one event
        // and 7 in the other.
        game.Settings.SetInt("odigrana_partija_igre_2", 6);
        game.Open(SceneIndex.Flappy);
        // The scene is opened only once, so the tap on the coin button must lead to a fresh game
        // that Begin can start. The outer ToList plays the five rounds now; a lazy Select would
        // play them again at each enumeration.
        var calls = Enumerable.Range(0, 5).Select(_ =>
        {
            game.Begin();
            Lose();
            Assert.Contains("42", game.Texts());
            Assert.DoesNotContain("New best!", game.Texts());
            game.Tap("Dugme_Double_coins");
            game.Frames();
            return game.Calls.Take().Select(call => $"{call}").ToList();
        }).ToList();

        Assert.Contains("Flurry_Event_param(MINI GAMES - GAME OVER - Flappy, 0007)", calls[0]);
        Assert.Contains("Facebook_Event_param(MINI GAMES - GAME OVER - Flappy, 7)", calls[0]);
        // The request comes in the second and fifth rounds, three games apart.
        Assert.Equal([false, true, false, false, true], calls.Select(round => round.Contains("reklama_Home(Treca smrt i kraj igre)")));
    }

    [Theory]
    [InlineData(48, false)]
    [InlineData(49, true)]
    public void TheFiftiethGameEarnsTheAchievementAndTheTrophyOpensTheGamesOwnTable(int playedBefore, bool earned)
    {
        game.Settings.SetString("LogovanSaGoogle", "aaa");
        // The game about to be lost adds one: 48 becomes 49, which is one short, and 49 becomes
        // 50.
        game.Settings.SetInt("odigrana_partija_igre_4", playedBefore);
        game.Settings.SetInt("HighScoreWatch", 77);
        Start(SceneIndex.WatchOut);
        Lose();
        Assert.Equal(earned, game.Texts().Any(text => text.Contains("Watch Out", StringComparison.Ordinal)));

        game.Tap("LeaderBoardSve");
        game.Wait(1);
        Assert.True(game.Shows("host.achievements"));
        Assert.Contains("77", game.Texts());
    }

    [Fact]
    public void FlappyCannotFlyOverThePoles()
    {
        Start(SceneIndex.Flappy);
        // The bound of 100 flaps keeps the test from hanging if the figure never crashes.
        for (var flap = 0; flap < 100 && !game.Find<Kontrola>().Kraj; flap++)
        {
            game.Tap(ArcadePlayers.LeftHalf);
        }

        Assert.Equal((true, 0), (game.Find<Kontrola>().Kraj, game.Find<Kontrola>().Predjeni));
    }

    [Fact]
    public void FoodDropEndsAtTheEighthMissAndRottenFoodOnTheFloorCostsNothing()
    {
        Start(SceneIndex.FoodDrop);
        var floor = game.FindAll<ImpactVocke>().Single(impact => !impact.Majmun);
        // With the mouth off nothing is eaten, so the food thrown reaches the floor.
        game.Find("Mouth").Off();
        game.WaitUntil(() => floor.PromashajiText.Text == "7/8", seconds: 40);
        Assert.False(floor.Poginuo);

        Lose();
        // Eight misses make seven splats: the miss that ends the game has none, and neither does
        // rotten food.
        Assert.Equal(7, game.Sounds.Take().Count(sound => sound == "arcade/splat"));
        Assert.Equal((8, ""), (floor.PromasheneVocke, floor.PromashajiText.Text));
    }

    [Fact]
    public void FoodDropEndsWithOneRottenMouthfulAndSkipsThrowsFromAnEmptyPool()
    {
        Start(SceneIndex.FoodDrop);
        var thrower = game.Find<KontrolaVocke>();
        // The children are copied to a list first, so destroying them can't disturb the collection
        // being walked.
        thrower.OkVockeHolder.Children.ToList().ForEach(fruit => fruit.Destroy());
        // The pattern needs at least one rotten item in flight, with the first already below -2.
        // The tap then brings the mouth under it.
        game.WaitUntil(() => thrower.PokvareneVockeHolder2.Children is [{ Y: < -2 }, ..], seconds: 40);
        game.Tap(game.PointAt(thrower.PokvareneVockeHolder2[0].X, -4));
        game.WaitUntil(() => game.Shows("End panel"), seconds: 1);
    }

    /// <summary>
    /// The first number is where the left figure stands at the tap. At -2.5 the jump is too early
    /// and crashes, at -1.75 it clears but earns nothing, and at -1.45 and -0.9 it scores.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, 0, true)]
    [InlineData(-1.75f, 0, false)]
    [InlineData(-1.45f, 1, false)]
    [InlineData(-0.9f, 1, false)]
    public void WatchOutRewardsAJumpNearTheMarkWithEitherFigure(float jumpAt, int points, bool crashes)
    {
        foreach (var side in new[] { ArcadePlayers.LeftHalf, ArcadePlayers.RightHalf })
        {
            Start(SceneIndex.WatchOut);
            var watch = game.Find<KontrolaWatchOut>();
            // Releases the big figure from the left by hand, so that the crossing to be timed is
            // known.
            watch.PustiLevoVeliki();
            game.WaitUntil(() => watch.LeftFigure.X >= jumpAt);
            game.Tap(side);
            game.Wait(1.2);
            Assert.Equal((points, crashes), (watch.broj, watch.Kraj));
        }
    }

    [Fact]
    public void WatchOutExplainsItselfOnceAndMovesToTheFunfairAtForty()
    {
        Start(SceneIndex.WatchOut);
        // On this second visit one tap and two frames must be enough to start play, because the
        // explanation was seen on the first.
        game.Load(SceneIndex.WatchOut);
        game.Frames();
        game.Tap(ArcadePlayers.LeftHalf);
        game.Frames(2);
        var watch = game.Find<KontrolaWatchOut>();
        game.PlayTo(5);
        Assert.Equal((1, watch.Boje[1]), (watch.BojaPoRedu, watch.Belo.Colour));

        game.PlayTo(40);
        Assert.True(watch.DrugaPozadina.IsActive && !watch.PrvaPozadina.IsActive);
        Assert.Equal(0.0885, watch.Brzina, precision: 4);
    }

    private void Start(int scene)
    {
        game.Open(scene);
        game.Begin();
    }

    /// <summary>
    /// Gives no input, so it suits only games that end when left alone.
    /// </summary>
    private void Lose()
    {
        game.WaitUntil(() => game.Shows("End panel"), seconds: 40);
        game.Wait(1);
    }
}
