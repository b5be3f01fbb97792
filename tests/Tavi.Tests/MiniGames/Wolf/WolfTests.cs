/*
 * Plays the egg-catching game and checks its waves, its misses, its rewards and its sounds. Start
 * enters from the menu and taps the tutorial away. FollowTheNextEgg then plays one frame at a time
 * without missing, while Miss drops an egg on demand, so a test can reach a given state by play
 * and go on from there by hand. Several tests also set the game's public counters directly to get
 * close to a limit.
 */
using Tavi.Gameplay.MiniGames.Wolf;

namespace Tavi.Tests.MiniGames;

public sealed class WolfTests : IDisposable
{
    private readonly GameRig game = new();

    /// <summary>
    /// Searches on each use; the tests keep the result in a local for as long as one run lasts.
    /// </summary>
    private GlavnaSkripta Wolf => game.Find<GlavnaSkripta>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerWhoFollowsTheEggsCatchesSixtyAndTwoCloseMissesPayOnce()
    {
        Start();
        var wolf = Wolf;
        var chutes = new HashSet<string>();
        while (wolf.brojacUhvacenihJaja < 60)
        {
            Assert.False(wolf.krajIgre);
            if (wolf.brojTrenutnogTalasa < 3)
            {
                chutes.UnionWith(wolf.RoditeljJaja.Children.Where(egg => egg.IsActive).Select(egg => egg.Name));
            }

            FollowTheNextEgg(wolf);
        }

        // The fourth chute stays closed in the first three waves, as the quota of -1 in the wave
        // test shows.
        Assert.DoesNotContain("3", chutes);
        // From two misses, two more at the same moment reach the limit whether they count half or
        // whole. The end must still be paid only once.
        wolf.brojacIspustenih = 2;
        wolf.DeaktivirajObjekat([wolf.RoditeljJaja[0], 0.5f]);
        wolf.DeaktivirajObjekat([wolf.RoditeljJaja[1], 0.5f]);
        game.Wait(1.5);
        Assert.Equal(60, game.Settings.GetInt("TrenutniHighScoreNoviDizajn"));
        Assert.Equal(42, game.QuitForCoins());
    }

    [Fact]
    public void StandingStillLosesAndOnlyAnEntryFromTheMenuExplains()
    {
        Start();
        game.WaitUntil(() => game.Shows("End panel"), seconds: 60);
        game.Wait(1);
        game.Tap("Dugme_Double_coins");
        game.Wait(0.5);
        Assert.False(game.Shows("Tutorial"));

        game.Back();
        game.Wait(0.5);
        game.QuitForCoins();
        Assert.False(game.World.Screen.IsLandscape);
        // Start asserts that the tutorial is shown, which is the check here: the replay above went
        // without it.
        Start();
    }

    [Fact]
    public void AMissCountsHalfAndHatchesAChickThatRunsOffAndIsGoneWhileTheRabbitShows()
    {
        Start();
        var wolf = Wolf;
        // Catching every egg until the rabbit comes keeps the count at zero, so the next miss
        // shows as the first half icon.
        while (!wolf.daLiJeZecAktivan)
        {
            FollowTheNextEgg(wolf);
        }

        game.Tap("Chute 3");
        game.WaitUntil(() => game.Shows("Chick"), seconds: 6);
        Assert.True(game.Shows("pp0") && !game.Shows("cp0"));

        var chick = game.Find("Chick");
        game.Wait(4.5);
        // The chick lives at least 4.5 seconds and is gone 2 seconds later.
        Assert.True(chick.IsAlive);
        game.Wait(2);
        Assert.False(chick.IsAlive);
    }

    [Fact]
    public void HalfAndWholeMissesShowTheirIconsAndThreeAndAHalfEndsTheGameOnce()
    {
        Start();
        var wolf = Wolf;
        while (!wolf.daLiJeZecAktivan)
        {
            FollowTheNextEgg(wolf);
        }

        // With the rabbit out each miss adds a half: 0.5 shows pp0, 1 turns it into cp0, and 2.5
        // shows two whole icons and pp2.
        string[][] shown = [["pp0"], ["cp0"], ["cp0", "pp1"], ["cp0", "cp1"], ["cp0", "cp1", "pp2"]];
        foreach (var icons in shown)
        {
            Miss(wolf);
            Assert.Equal(icons, MissIcons());
        }

        while (wolf.daLiJeZecAktivan)
        {
            FollowTheNextEgg(wolf);
        }

        // Read before the last miss, because that one ends the game and pays.
        var coinsBefore = game.Settings.GetInt("dodati_novcici_");
        Miss(wolf);
        // With the rabbit gone a miss counts whole, so 2.5 goes to 3.5 and passes three without
        // ever equalling it.
        Assert.Equal(3.5f, wolf.brojacIspustenih);
        Assert.Equal(["cp0", "cp1", "cp2"], MissIcons());
        Assert.True(wolf.krajIgre);
        Assert.False(wolf.RoditeljJaja.IsActive || wolf.RoditeljJaja.Children.Any(egg => egg.IsOn));
        game.WaitUntil(() => game.Shows("End panel"), seconds: 2);
        Assert.Equal(coinsBefore + wolf.brojSkupljenihCoina, game.Settings.GetInt("dodati_novcici_"));
    }

    [Theory]
    [InlineData(199)]
    [InlineData(499)]
    public void TheTwoHundredthAndTheFiveHundredthCatchForgiveEveryMiss(int caught)
    {
        Start();
        var wolf = Wolf;
        game.Tap("Chute 3");
        game.WaitUntil(() => wolf.brojacIspustenih >= 1, seconds: 10);
        // One short of the mark, so the next real catch has to do the forgiving.
        wolf.brojacUhvacenihJaja = caught;
        // The frame limit lets a catch that never comes fail at the assert below instead of
        // looping for ever.
        for (var frame = 0; wolf.brojacUhvacenihJaja == caught && frame < 1800; frame++)
        {
            FollowTheNextEgg(wolf);
        }

        Assert.Equal(caught + 1, wolf.brojacUhvacenihJaja);
        Assert.Equal(0, wolf.brojacIspustenih);
        Assert.Empty(MissIcons());
    }

    [Theory]
    [InlineData(new long[] { }, true, new long[] { })]
    [InlineData(new long[] { 1099 }, false, new long[] { 1099 })]
    [InlineData(new long[] { -1100, 1100 }, true, new long[] { -1100, 1100 })]
    [InlineData(new long[] { 3501, -3600, 500 }, false, new long[] { 500 })]
    [InlineData(new long[] { 3501, 3500, 2000 }, true, new long[] { 3500, 2000 })]
    public void AnEggKeepsElevenHundredthsOfASecondFromTheOthersAndTheLongPastIsForgotten(long[] pending, bool fits, long[] kept)
    {
        Start();
        var wolf = Wolf;
        wolf.listaVremenaHvatanja.Clear();
        const long candidate = 1_000_000;
        // The offsets are taken from the candidate time. 1099 is too close and 1100 fits, on
        // either side; 3500 is kept while 3501 and -3600 are dropped, even when the answer is no.
        // The candidate itself is not added to the list.
        wolf.listaVremenaHvatanja.AddRange(pending.Select(offset => candidate + offset));
        Assert.Equal(fits, wolf.proveriDaLiJemogucePustitiJaje(candidate));
        Assert.Equal(kept, wolf.listaVremenaHvatanja.Select(time => time - candidate));
    }

    [Fact]
    public void WavesGrowToFortyEggsAndTheLastRepeats()
    {
        Start();
        var wolf = Wolf;
        wolf.generisiTalas(0);
        Assert.Equal([2, 2, 2, -1], wolf.Chutes.Select(chute => chute.Quota));
        wolf.generisiTalas(25);
        // A wave past the end falls back to number 19.
        Assert.Equal(19, wolf.brojTrenutnogTalasa);
        Assert.True(wolf.Chutes.Sum(chute => chute.Quota) >= 40);
    }

    [Fact]
    public void BehindTheEndPanelTheYardIsQuietButTheButtonsAndTheHowlAreNot()
    {
        Start();
        var wolf = Wolf;
        game.WaitUntil(() => game.Shows("End panel"), seconds: 60);
        game.Sounds.Take();
        wolf.Zvuci.pustiEggCollect();
        wolf.Zvuci.pustiJaje2();
        wolf.Zvuci.pustiZecZaPojavljivanje();
        wolf.Zvuci.pustiButtonClick();
        wolf.Zvuci.pustiGameOver();
        game.Frames();
        // The music is left out and the rest sorted, so neither it nor the order of playing
        // matters.
        Assert.Equal(["common/click", "wolf/howl"], game.Sounds.Take().Where(sound => sound != "wolf/barn-dance").Order());

        game.Settings.SetInt("ZvukUgasen", 1);
        wolf.Zvuci.pustiButtonClick();
        game.Frames();
        Assert.DoesNotContain("common/click", game.Sounds.Take());
    }

    private void Start()
    {
        game.Open(SceneIndex.WolfAndEggs);
        game.Wait(0.5);
        Assert.True(game.Shows("Tutorial"));
        game.Tap(game.PointAt(0, 0));
    }

    /// <summary>
    /// Uses an egg of its own, so a miss can be had at once without touching those on the chutes.
    /// </summary>
    private void Miss(GlavnaSkripta wolf)
    {
        var broken = new SceneObject("Broken egg");
        game.World.GameStage.Add(broken);
        wolf.DeaktivirajObjekat([broken, 0.5f]);
    }

    /// <summary>
    /// The order is fixed, whole icons before halves, and the expected lists must keep to it.
    /// </summary>
    private string[] MissIcons() =>
        [.. new[] { "cp0", "cp1", "cp2", "pp0", "pp1", "pp2" }.Where(game.Shows)];

    private void FollowTheNextEgg(GlavnaSkripta wolf)
    {
        // The lowest egg that has not yet dropped past -1.8 is the most urgent. An egg bears the
        // number of its chute, and with no egg in play the wolf stays where he is.
        var next = wolf.RoditeljJaja.Children.Where(egg => egg.IsActive && egg[0].LocalY > -1.8f).MinBy(egg => egg[0].LocalY);
        if (next is not null && next.Name != $"{wolf.pozicijaVuka}")
        {
            game.Tap($"Chute {next.Name}");
        }

        // Always moves on a frame, even without a tap, or the loops around this method would never
        // end.
        game.Frames();
    }
}
