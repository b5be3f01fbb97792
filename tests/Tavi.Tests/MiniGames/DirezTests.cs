/*
 * Plays the arcade game in which falling jellies must be tapped and sleeping babies left alone,
 * and checks laps, speeds, hearts, coins, pause and the end screen. Start opens the scene and
 * passes the start screen; from there a test either lets Defend play or uses Place to put a chosen
 * jelly from the pool on the screen. The pool is reused and falls with time, so positions are read
 * just before each tap. The end screen ignores taps for about a second, which is why waits come
 * before its buttons are used.
 */
using Tavi.Gameplay.MiniGames;
using Tavi.Gameplay.MiniGames.Direz;

namespace Tavi.Tests.MiniGames;

public sealed class DirezTests : IDisposable
{
    private readonly GameRig game = new();

    /// <summary>
    /// Looked up on each use, so it follows the scene through a restart.
    /// </summary>
    private glavnaKontrola Controller => game.Find<glavnaKontrola>();

    /// <summary>
    /// Three things must change together: the panel appears, the clock stops and the pause button
    /// goes.
    /// </summary>
    private bool IsPaused => game.Shows("Pause panel") && Clock.TimeScale == 0 && !game.Shows(ArcadeInput.PauseButton);

    private bool MusicPlays => Controller.pustiZvuk.Zvuci[(int)JellySound.Music].IsPlaying;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerLastsALapLosesByDoingNothingAndTakesTheCoinsHome()
    {
        Start();
        var jellies = Controller.holderZombija.Children;
        Assert.Equal(17, jellies.Sum(jelly => JellyNames.CoinsOf(jelly.Name)));
        while (!PustajZombije.drugiKrug)
        {
            Assert.Equal(0, Controller.brojaPromasaja);
            Defend();
            Assert.False(glavnaKontrola.KrajIgre);
        }

        // Nobody taps any more, so the missed jellies use up the hearts and end the game.
        game.WaitUntil(() => game.Shows("End panel"), seconds: 20);
        game.Wait(1.1);
        Assert.InRange(game.Settings.GetInt("Score"), 100, 250);
        var coins = Controller.brojNovcica;
        Assert.True(coins > 0);
        Assert.Equal(coins, game.QuitForCoins("QuitDugme"));
    }

    [Fact]
    public void TheSecondLapComesAfterSixtySevenSecondsTheThirdAfterAboutThreeMinutesAndEachThrowsFaster()
    {
        Start();
        var began = Clock.Time;
        var lapBegan = new List<float> { began };
        // One set of speeds for each lap; a set with two values would show in the joined text at
        // the end.
        var speeds = new List<HashSet<float>> { new() };
        var seen = new HashSet<SceneObject>();
        while (speeds.Count < 3 || speeds[2].Count == 0)
        {
            Defend();
            Assert.False(glavnaKontrola.KrajIgre, $"Lost after {Clock.Time - began:0} s.");
            // The third lap is tested first, so it wins even if the flag of the second is still
            // set.
            var lap = PustajZombije.treciKrug ? 2 : PustajZombije.drugiKrug ? 1 : 0;
            if (lap == speeds.Count)
            {
                lapBegan.Add(Clock.Time);
                speeds.Add([]);
            }

            // A jelly thrown just before a lap begins keeps the speed of the lap before.
            foreach (var jelly in Controller.holderZombija.Children.Where(jelly => jelly.IsActive && seen.Add(jelly)))
            {
                // Falling speeds are negative, so the sign is turned to record them as positive
                // numbers.
                if (jelly.Get<kretanjeZombija>() is { ObicniBrzi: true } fast && Clock.Time - lapBegan[lap] > 1)
                {
                    speeds[lap].Add(-fast.brzinaZombija);
                }
            }

            // Pool objects come back, so a jelly that has gone is forgotten and its next throw is
            // measured again.
            seen.RemoveWhere(jelly => !jelly.IsActive);
        }

        Assert.InRange(lapBegan[1] - began, 67, 67.5f);
        Assert.InRange(lapBegan[2] - began, 182, 183.5f);
        Assert.Equal(["3", "4.25", "4.5"], speeds.Select(lap => string.Join(" ", lap.Order().Select(speed => $"{speed}"))));
    }

    [Fact]
    public void CoinsOfAJellyPoppedJustBeforeTheEndAreStillPaid()
    {
        Start();
        for (var lane = 0; lane < 5; lane++)
        {
            // Five ordinary jellies just above the bottom cost all five hearts within moments.
            Place($"{JellyNames.Ordinary}{lane}", lane - 2, -5.4f);
        }

        game.Wait(0.4);
        // Popped after the hearts are lost but before the end panel shows, in the gap where its
        // coin could get lost.
        Place("ZombiObican5", 0, 0);
        game.Tap(game.PointAt(0, 0));
        game.WaitUntil(() => game.Shows("End panel"), seconds: 0.5);
        game.Wait(1.1);
        Assert.Equal("1", Controller.BrojSakupljenihNovcicaTXT.Text);
        Assert.Equal(1, game.QuitForCoins("QuitDugme"));
    }

    /// <summary>
    /// The game being played is counted as well: 48 before makes it the 49th, 49 makes it the
    /// fiftieth.
    /// </summary>
    [Theory]
    [InlineData(48, false)]
    [InlineData(49, true)]
    public void TheFiftiethGameEarnsTheAchievementAndTheTrophyWaitsASecondThenOpensTheTable(int playedBefore, bool earned)
    {
        game.Settings.SetString("LogovanSaGoogle", "aaa");
        game.Settings.SetInt($"odigrana_partija_igre_{SceneIndex.DirezAdada}", playedBefore);
        game.Settings.SetInt("Score", 77);
        Start();
        game.WaitUntil(() => game.Shows("End panel"), seconds: 30);
        game.Wait(0.5);
        Assert.Equal(earned, game.Texts().Any(text => text.Contains("Direz Adada", StringComparison.Ordinal)));

        // Half a second after the end this tap is too early; the same tap half a second later
        // opens the table.
        game.Tap(glavnaKontrola.LeaderboardButton);
        game.Wait(0.5);
        Assert.False(game.Shows("host.achievements"));
        game.Tap(glavnaKontrola.LeaderboardButton);
        game.Wait(1);
        Assert.True(game.Shows("host.achievements"));
        Assert.Contains("77", game.Texts());
    }

    [Fact]
    public void PauseResumeRestartAndQuitWorkAndTheBackKeySparesTheStartScreen()
    {
        Open();
        game.Back();
        Assert.True(game.Shows("Start screen") && !game.Shows("Pause panel"));
        game.Tap(glavnaKontrola.StartButton);
        game.Wait(2);

        game.Tap(ArcadeInput.PauseButton);
        Assert.True(IsPaused && !MusicPlays);
        var falling = Controller.holderZombija.Children.Where(jelly => jelly.IsActive).ToDictionary(jelly => jelly, jelly => jelly.Y);
        // A tap on a jelly under the pause must not pop it, and the exact comparison of heights
        // shows that nothing moves.
        game.Tap(game.PointAt(falling.Keys.First().X, falling.Keys.First().Y));
        game.Wait(1);
        Assert.True(falling.All(jelly => jelly.Key.IsActive && jelly.Key.Y == jelly.Value));
        Assert.Equal(0, Controller.brojaUbistva);

        game.Tap(glavnaKontrola.ResumeButton);
        Assert.True(!IsPaused && MusicPlays && game.Shows(ArcadeInput.PauseButton));
        game.Away(3);
        Assert.True(IsPaused && !MusicPlays);
        game.Back();
        Assert.False(IsPaused);
        game.Back();
        game.Tap(glavnaKontrola.RestartButton);
        game.Frames(2);
        Assert.True(game.Shows("HUD") && !game.Shows("Start screen") && !IsPaused);
        // The first start and the restart each count as a game.
        Assert.Equal(2, game.Settings.GetInt($"odigrana_partija_igre_{SceneIndex.DirezAdada}"));

        game.Tap(ArcadeInput.PauseButton);
        game.Tap(glavnaKontrola.QuitButton);
        game.WaitUntil(() => game.Scene == SceneIndex.Home);
        Assert.True(kontrolaEkrana.izIgrica);
        Open();
        // A restart skips the start screen, but coming back from home shows it again.
        Assert.True(game.Shows("Start screen"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheSoundSettingSilencesTheGarden(int soundOn)
    {
        game.Settings.SetInt("sound_on", soundOn);
        Start();
        // Waits for a jelly low enough for Defend to tap, so that a pop can be heard; the misses
        // follow when nobody plays.
        game.WaitUntil(() => Controller.holderZombija.Children.Any(jelly => jelly is { IsActive: true, Y: < 3 }));
        Defend();
        game.WaitUntil(() => game.Shows("End panel"), seconds: 30);
        game.Wait(1);

        var heard = game.Sounds.Take().ToHashSet();
        Assert.Equal(soundOn == 0, heard.Count == 0);
        Assert.True(soundOn == 0 || heard.IsSupersetOf(["direz/pop", "direz/miss", "direz/end"]), string.Join(", ", heard));
    }

    /// <summary>
    /// The jelly stands at the centre of the screen, so the coordinates are offsets from it. The
    /// last case lies beside its upper part.
    /// </summary>
    [Theory]
    [InlineData(0, 0.68f, true)]
    [InlineData(0.25f, -0.45f, true)]
    [InlineData(0.48f, 0.62f, false)]
    public void ATapAnywhereOnAJellysPicturePopsItAndBesideItDoesNot(float x, float y, bool pops)
    {
        Start();
        Place("ZombiObican0", 0, 0);
        game.Frames();
        game.Tap(game.PointAt(x, y));
        Assert.Equal(pops ? 1 : 0, Controller.brojaUbistva);
    }

    [Fact]
    public void AJellyInFrontOfABabyTakesTheTap()
    {
        Start();
        Place("ZombiPropus20", 0, 0);
        Place("ZombiObican3", 0.7f, 0);
        game.Frames();
        // Halfway between the two. If the baby took the tap, the game would end instead of
        // counting a pop.
        game.Tap(game.PointAt(0.35f, 0));
        game.Wait(1);
        Assert.Equal((1, false), (Controller.brojaUbistva, glavnaKontrola.KrajIgre));
    }

    [Fact]
    public void AHelmetedJellyIsSlowedByTheFirstTapAndPoppedByTheSecond()
    {
        Start();
        Place("ZombiDuploJ35", 0, 0);
        var jelly = Controller.holderZombija["ZombiDuploJ35"];
        game.Frames();
        game.Sounds.Take();
        game.Tap(game.PointAt(jelly.X, jelly.Y));
        // The first tap counts as a hit but leaves the jelly active at speed -1; 0.3 seconds later
        // it falls at -3 again.
        Assert.Equal((-1, true, 1), (jelly.Get<kretanjeZombija>().brzinaZombija, jelly.IsActive, Controller.brojaUbistva));
        game.Wait(0.3);
        Assert.Equal(-3, jelly.Get<kretanjeZombija>().brzinaZombija);

        // The jelly has fallen in the meantime, so its position is read again.
        game.Tap(game.PointAt(jelly.X, jelly.Y));
        game.Frames(3);
        Assert.Equal((false, 2), (jelly.IsActive, Controller.brojaUbistva));
        Assert.True(game.Shows("Fleka ZombiDuploJ35"));
        Assert.Equal(["direz/bonk", "direz/pop"], game.Sounds.Take());
    }

    [Theory]
    [InlineData("ZombiObican0", 1)]
    [InlineData("ZombiObican5", 0)]
    [InlineData("ZombiCikCak16", 0)]
    [InlineData("ZombiPropus20", 0)]
    public void OnlyAJellyWithoutCoinsThatGetsThroughCostsAHeart(string jelly, int hearts)
    {
        Start();
        Place(jelly, 0, -5.4f);
        game.Wait(0.5);
        Assert.Equal(hearts, Controller.brojaPromasaja);
        Assert.Equal(5 - hearts, Controller.srca.Count(heart => heart.IsActive));
        Assert.False(Controller.holderZombija[jelly].IsActive);
    }

    [Fact]
    public void AZigzagJellyBouncesBetweenTheSidesAndAPlainOneFallsStraightPastThem()
    {
        Start();
        var pool = Controller.holderZombija;
        var (zigzag, plain) = (pool["ZombiCikCak15"], pool["ZombiObican0"]);
        Place(zigzag.Name, -2.25f, 4);
        Place(plain.Name, -2.5f, 4);
        // Gathers each tilt seen: 0 before the first turn, then 40 to one side or the other.
        var tilts = new HashSet<float>();
        while (zigzag.IsActive)
        {
            tilts.Add(zigzag.Rotation);
            Assert.InRange(zigzag.X, -2.8f, 2.8f);
            // The plain jelly starts further out than the zigzag one and must neither turn nor
            // tilt; once it is gone, it is no longer checked.
            Assert.True(!plain.IsActive || plain is { X: -2.5f, Rotation: 0 });
            game.Frames();
        }

        Assert.Equal([-40, 0, 40], tilts.Order());
    }

    [Fact]
    public void WakingTheBabyEndsTheGameAndAReplayWaitsASecondThenSkipsTheStartScreen()
    {
        Start();
        game.Back();
        Assert.True(game.Shows("Pause panel"));
        game.Back();
        Place("ZombiPropus20", 0, 0);
        game.Frames();
        game.Tap(game.PointAt(0, 0));
        game.WaitUntil(() => game.Shows("End panel"), seconds: 1);
        game.Back();
        Assert.False(game.Shows("Pause panel"));
        game.Wait(0.4);
        // Tapped 0.4 seconds after the panel came, so it must be ignored; the panel is still there
        // a second later.
        game.Tap("RestartDugme");
        game.Wait(1);
        Assert.True(game.Shows("End panel"));

        game.Tap("RestartDugme");
        game.Frames(2);
        Assert.True(game.Shows("HUD") && !game.Shows("Start screen"));
    }

    /// <summary>Throws a jelly by hand, to a place on the screen.</summary>
    private void Place(string jelly, float x, float y)
    {
        var pool = Controller.holderZombija;
        // The pool itself moves down, so its height is taken off to turn a screen height into a
        // place inside it. With the pool at -3, height 0 becomes 3. The jelly is placed before it
        // is activated.
        pool[jelly].At(x, y - pool.Y).SetActive(true);
    }

    private void Open()
    {
        game.Open(SceneIndex.DirezAdada);
        game.Wait(0.5);
    }

    private void Start()
    {
        Open();
        game.Tap(glavnaKontrola.StartButton);
    }

    /// <summary>Taps the lowest jelly that is well clear of every baby, some fifteen times a second.</summary>
    private void Defend()
    {
        var jellies = Controller.holderZombija.Children;
        var babies = jellies.Where(jelly => jelly.IsActive && jelly.Get<kretanjeZombija>().Propusti).ToList();
        // A baby is at distance 0 from itself, so the check against babies also keeps them from
        // being tapped.
        var safe = jellies.Where(jelly => jelly is { IsActive: true, Y: < 3.5f })
            .Where(jelly => babies.All(baby => Vector3.Distance(baby.Position, jelly.Position) > 0.6f));
        // With no safe jelly there is no tap, but the frames below still pass, so loops that call
        // this move on.
        if (safe.MinBy(jelly => jelly.Y) is { } lowest)
        {
            game.Tap(game.PointAt(lowest.X, lowest.Y));
        }

        game.Frames(4);
    }
}
