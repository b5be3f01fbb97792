/*
 * Plays the jump game on a rig and checks its climb, jump heights, items, platforms, pause and
 * score. Start opens the scene and finds the hero, and comes first in every test but the one that
 * measures the pattern tables. A test then steers by tilt, through ClimbedTo and Climb, or waits
 * for a chosen moment of a leap and puts something in the hero's way. Points, bones, death and the
 * switch column are static in the game, so they are read without the hero, while the hero must be
 * found again before use after a restart.
 */
using Tavi.Gameplay.MiniGames.Jump;

namespace Tavi.Tests.MiniGames.Jump;

public sealed class JumpTests : IDisposable
{
    private readonly GameRig game = new();
    private Pudla hero = null!;
    /// <summary>
    /// Where each platform stood across at the last Climb. Drift turns the difference into a speed
    /// by the frame rate, so Climb has to run once a frame.
    /// </summary>
    private Dictionary<SceneObject, float> seen = [];

    public void Dispose() => game.Dispose();

    // A run may end in a fall, as a player's does; the climb must still be made within a few.
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 250)]
    public void TiltAloneClimbsHighAndTheFallsPayTheBones(bool firstRun, float height)
    {
        Start(firstRun);
        Assert.Equal(firstRun, game.Shows("Tutorijal"));
        // Totals of the runs that have ended. They are taken before the tap that begins another
        // run, so the asserts at the end still add the last run's own figures.
        var (bones, best, runs) = (0, 0, 1);
        while (!ClimbedTo(height))
        {
            (bones, best, runs) = (bones + SveKoske.BrojKoske, Math.Max(best, (int)Pudla.PoeniBroj), runs + 1);
            // The count has just been raised: two falls make it 3 and pass, a third makes it 4 and
            // fails.
            Assert.True(runs <= 3, $"The climb failed {runs - 1} times.");
            game.WaitUntil(() => game.Shows("End panel"));
            game.Tap("Dugme_Double_coins");
            game.Wait(0.5);
            hero = game.Find<Pudla>();
        }

        // With nothing left to land on the hero must fall, which ends the good run as well.
        game.Find("Platforms").Off();
        game.Find("Items").Off();
        game.WaitUntil(() => game.Shows("End panel"), seconds: 20);
        game.Wait(1);

        // That last fall counts too: after one failed climb and one good one, both sides are 2.
        Assert.Equal((Math.Max(best, (int)Pudla.PoeniBroj), runs), (game.Settings.GetInt("PoeniBroj"), game.Settings.GetInt("MissedPlatform")));
        Assert.True(SveKoske.BrojKoske > 0);
        Assert.Equal(bones + SveKoske.BrojKoske, game.QuitForCoins());
    }

    /// <summary>
    /// Nothing is played here: the heights in the pattern tables are held against the jump formula,
    /// so a new pattern that leaves too wide a gap fails at once.
    /// </summary>
    [Fact]
    public void NoGapIsHigherThanTheHeroCanReach()
    {
        // A landing may sink one step into its platform, and a checkpoint may be passed by one step of a flight's last climb.
        static float Reach(float speed) => speed * speed / (2 * Pudla.Gravity) - (speed / 2 + Pudla.BounceSpeed) * 0.02f;
        const float chunkSpacing = Pudla.CheckpointSpacing + 0.34f;
        // For each pattern, the heights of its dependable platforms from the lowest up. A pattern
        // without any would fail at the [0] below.
        var rows = ClimbTables.Shared.Patterns.ToDictionary(
            pattern => pattern.Key, pattern => pattern.Value.Where(CanBeReliedOn).SelectMany(grid => grid.Y).Order().ToList());
        // The spring pattern is taken out because its way up is judged by the spring's speed, not
        // by a plain bounce.
        rows.Remove("GenerisiLazneSpec21", out var spring);
        // The worst case for the chunk above: the pattern whose first dependable platform is
        // highest.
        var highestStart = rows.Where(pattern => pattern.Key is not ("GenerisiLazneSpec22" or "GenerishiGusteObicnePocetak"))
            .Max(pattern => pattern.Value[0]);

        // The leap is measured from the spring chunk's lowest platform to the first one of the
        // chunk above it.
        Assert.True(chunkSpacing + rows["GenerisiLazneSpec22"][0] - spring![0] < Reach(Pudla.SpringSpeed));
        // Pairs each height with the next, and the last with the worst start above. Heights 0, 2,
        // 4 and a start at 6 would give the gaps 0-2, 2-4 and 4-6.
        Assert.All(rows.Values, heights => Assert.All(
            heights.Zip(heights.Skip(1).Append(chunkSpacing + highestStart)),
            gap => Assert.True(gap.Second - gap.First < Reach(Pudla.BounceSpeed))));
    }

    [Theory]
    [InlineData(ItemKind.Spring, 9, "jump/spring")]
    [InlineData(ItemKind.Trampoline, 19, "jump/trampoline")]
    [InlineData(ItemKind.Propeller, 75, "jump/propeller")]
    [InlineData(ItemKind.Rocket, 125, "jump/rocket")]
    [InlineData(ItemKind.Monster, 3, "jump/stomp")]
    public void ComingDownOnAThingLiftsTheHero(ItemKind kind, float rise, string sound)
    {
        Start();
        DropOn(kind);
        var from = hero.Object.Y;
        // Time to touch the thing first; without it the fall already under way would end the next
        // wait at once.
        game.Wait(0.3);
        game.WaitUntil(() => hero.Body.Velocity.Y < 0);

        // A rise of 9 passes from 8 to 11.8, and one of 125 from 124 to 151.
        Assert.InRange(hero.Object.Y - from, rise - 1, rise * 1.2f + 1);
        Assert.Contains(sound, game.Sounds.Take());
        Assert.False(Pudla.Mrtav || game.Shows("Monster") || hero.IsCarried);
    }

    [Fact]
    public void AShieldAndDoublePointsLastFiveSecondsAndThenAMonsterKills()
    {
        // Stored before the scene opens; even with a level below zero the shield must work and end
        // within the five seconds.
        game.Settings.SetInt("NivoStit", -7);
        Start();
        DropOn(ItemKind.DoublePoints);
        game.WaitUntil(() => hero.Dupli);
        DropOn(ItemKind.Shield);
        game.WaitUntil(() => hero.PokupljenStit);
        // The shield takes this hit, so the hero lives and scores, with the points still doubled.
        Assert.Equal(22, RiseIntoMonster());
        game.Wait(5);
        Assert.False(Pudla.Mrtav || hero.Dupli || hero.PokupljenStit);

        RiseIntoMonster();
        Assert.True(game.Shows("End panel"));
        // Two monsters were met but only the unshielded one is counted.
        Assert.Equal(1, game.Settings.GetInt("JumpedInMonster"));
    }

    [Fact]
    public void FakeAndVanishingPlatformsGoAndComeBackWhole()
    {
        Start();
        foreach (var pool in new PlatformPool[] { hero.Kontrola.Lazne, hero.Kontrola.Nestajajuce })
        {
            // Just past the top of a leap the hero falls slowly, so a platform put one unit below
            // is landed on from above.
            game.WaitUntil(() => hero.Body.Velocity.Y is < 0 and > -2);
            var platform = pool.NamestiNaPoziciji(hero.Object.Position - Vector3.UnitY);
            game.WaitUntil(() => !platform.IsOn, seconds: 1);
            // The pool must hand out the very platform that went, now off to the side where it is
            // left alone. A fade still running from its last use would show in the opacity after
            // the wait.
            Assert.Same(platform, pool.NamestiNaPoziciji(new Vector3(2, hero.Object.Y, 0)));
            game.Wait(0.6);
            Assert.Equal((true, 1), (platform.IsOn, platform[0][0].Opacity));
        }
    }

    [Fact]
    public void AnArmedVanishingPlatformGoesByItselfSoonAfterItIsSeenAndAPlainOneWaits()
    {
        Start();
        var pool = hero.Kontrola.Nestajajuce;
        pool.NamestiNaPoziciji(new Vector3(-2.3f, 0, 0), 0);
        pool.NamestiNaPoziciji(new Vector3(2.3f, 0, 0), HolderNestajajuceplatforme.Armed);
        // Relies on the pool filling its children in order, the plain one first.
        var (plain, armed) = (pool.Object[0], pool.Object[1]);
        game.Wait(0.9);
        // Still there after 0.9 seconds, and gone by 4.5, with no landing on it.
        Assert.True(armed.IsOn);
        game.Wait(3.6);

        Assert.Equal((true, false), (plain.IsOn, armed.IsOn));
    }

    [Fact]
    public void PauseResumeRestartAndQuitWorkInSilenceWhenTheSoundIsOff()
    {
        game.Settings.SetInt("sound_on", 0);
        Start();
        game.Back();
        var height = hero.Object.Y;
        game.Wait(1);
        // An exactly equal height shows that the hero did not move at all during the paused
        // second.
        Assert.Equal((true, height), (game.Shows("Pause panel"), hero.Object.Y));
        game.Back();
        game.Wait(1);
        Assert.False(Pudla.Mrtav);

        game.Tap("PauzaDugme");
        game.Wait(0.3);
        game.Tap("Restart");
        game.Frames(4);
        Assert.Equal(2, game.Settings.GetInt("odigrana_partija"));
        Assert.Empty(game.Sounds.Take());
        game.Away(1);
        game.Wait(0.3);
        SveKoske.BrojKoske = 3;
        game.Tap("Quit");
        // Read straight after the tap, before the home opens: bones of a run that is quit, not
        // lost, are not added to the coins.
        Assert.Equal(0, game.Settings.GetInt("dodati_novcici_"));
        game.WaitUntil(() => game.Scene == SceneIndex.Home);
    }

    [Theory]
    [InlineData(0, new[] { 1, 2, 1, 0, 1 })]
    [InlineData(2, new[] { 1, 0, 1, 2, 1 })]
    public void EachLandingOnASwitchMovesEverySwitchPlatformToItsNextColumn(int leftByTheLastRun, int[] states)
    {
        Start();
        // The column outlives a restart. From 0 the landings go 1, 2, 1, 0, 1 and from 2 they go
        // 1, 0, 1, 2, 1, turning round at either end.
        HolderPrekidaciPlatforme.StanjePrekidaci = leftByTheLastRun;
        game.Tap("PauzaDugme");
        game.Tap("Restart");
        game.Wait(0.5);
        hero = game.Find<Pudla>();
        // Without ordinary platforms the hero can land only on the switch put under him.
        hero.Kontrola.Obicne.Object.Off();
        var pool = hero.Kontrola.Prekidaci;
        var (landed, mirrored) = (Switch(pool, kontra: false), Switch(pool, kontra: true));
        // This local list hides the field of the same name, which only Climb and Drift use.
        var (seen, places) = (new List<int>(), new List<(float, float)>());
        foreach (var _ in states)
        {
            game.WaitUntil(() => hero.Body.Velocity.Y is < 0 and > -2);
            var before = HolderPrekidaciPlatforme.StanjePrekidaci;
            // The platform belongs in the column of the present state, so the hero is moved over
            // that column before the platform is put under him.
            hero.Object.X = landed.Pozicije[before];
            landed.Object.Position = hero.Object.Position - 0.5f * Vector3.UnitY;
            game.WaitUntil(() => HolderPrekidaciPlatforme.StanjePrekidaci != before, seconds: 1);

            // The climb leaves the mirrored one out of view: it is brought back, with time to slide the whole width.
            mirrored.Object.Y = landed.Object.Y;
            mirrored.Object.SetActive(true);
            game.Frames(20);
            seen.Add(HolderPrekidaciPlatforme.StanjePrekidaci);
            places.Add((landed.Object.X, mirrored.Object.X));
        }

        Assert.Equal(states, seen);
        // States 0, 1 and 2 stand at -2, 0 and 2, and the mirrored platform at 2, 0 and -2.
        Assert.Equal(states.Select(state => ((state - 1) * 2f, (1 - state) * 2f)), places);
        // One sound for a landing, although two platforms move.
        Assert.Equal(states.Length, game.Sounds.Take().Count(sound => sound == "jump/switch"));
    }

    [Theory]
    [InlineData(50, 0, false, "Ordinary")]
    [InlineData(300, 0, false, "Ordinary Fake MovingFake Sliding Sweeping Rising Vanishing Switch")]
    [InlineData(300, 7, false, "Ordinary Fake MovingFake Sliding Sweeping Vanishing Switch")]
    [InlineData(300, 3, false, "Ordinary Fake MovingFake Sliding Sweeping Rising Switch")]
    [InlineData(555, 0, false, "Sweeping MovingFake")]
    [InlineData(555, 0, true, "Ordinary")]
    public void ChunksFollowTheHeightTheChunkBeforeAndTheFlight(float checkpoint, int before, bool flying, string kinds)
    {
        Start();
        var generator = hero.Kontrola;
        var pools = Enum.GetValues<PlatformKind>().ToDictionary(kind => kind, kind => PoolOf(generator, kind));
        var laid = new HashSet<PlatformKind>();
        // The choice is random, so many chunks are laid and their kinds gathered. The sets must be
        // equal: a kind that should be barred fails the test, and so does one that never turns up.
        for (var chunk = 0; chunk < 150; chunk++)
        {
            game.Wait(0.15);
            // Everything is switched off first, so whatever is on after the call belongs to the
            // new chunk.
            foreach (var platform in pools.Values.SelectMany(pool => pool.Object.Children))
            {
                platform.Off();
            }

            (generator.PrethodnaPlatforma, hero.ElisaUkljucena) = (before, flying);
            // The kind before and the flight are set again for each chunk, so that neither the
            // last chunk nor play in between can change the case under test.
            generator.Presao5Metra(checkpoint);
            laid.UnionWith(pools.Where(pool => pool.Value.Object.Children.Any(platform => platform.IsOn)).Select(pool => pool.Key));
        }

        Assert.Equal(kinds.Split(' ').Select(Enum.Parse<PlatformKind>).ToHashSet(), laid);
    }

    [Fact]
    public void ABoneOutOfReachBothWaysFliesToTheHeroAndCountsOnce()
    {
        Start();
        game.Find("Tutorijal").Off();
        // Near the top of the leap the bone starts well below and to the side, and the hero's fall
        // brings him closer.
        game.WaitUntil(() => hero.Body.Velocity.Y is < 0.5f and > -0.5f);
        var bone = game.Find<SveKoske>().NamestiNaPoziciji(hero.Object.Position + new Vector3(1.2f, -2.5f, 0)).Get<Koska>();
        var points = Pudla.PoeniBroj;
        game.WaitUntil(() => bone.PokupioTeBre, seconds: 1);
        var from = bone.Object.Position;
        game.WaitUntil(() => SveKoske.BrojKoske > 0, seconds: 2);
        // Leaves time for a second count, which would spoil the exact figures below.
        game.Wait(0.5);

        Assert.True(Vector3.Distance(from, bone.Object.Position) > 0.5f);
        Assert.Equal((1, 2, false), (SveKoske.BrojKoske, Pudla.PoeniBroj - points, bone.Object.IsOn));
    }

    /// <summary>
    /// Fakes give no footing. The list patterns match a code of exactly one entry, so a vanishing
    /// grid with code [1] is left out, while one with a longer code that begins with 1 stays in.
    /// </summary>
    private static bool CanBeReliedOn(PlatformGrid grid) => grid is not
        ({ Kind: PlatformKind.Fake or PlatformKind.MovingFake } or { Kind: PlatformKind.Vanishing, Code: [1] } or { Code: [30] });

    private void Start(bool firstRun = true)
    {
        // Has to be stored before the scene opens; a value under this key is enough to keep the
        // tutorial away.
        if (!firstRun)
        {
            game.Settings.SetString("Tutorijal", "aaa");
        }

        game.Open(SceneIndex.Jump);
        game.Wait(0.5);
        hero = game.Find<Pudla>();
    }

    /// <summary>Steers for the highest platform below the top of this leap, where it will be, and answers the hero's height.</summary>
    private float Climb()
    {
        // The top follows from speed squared over twice the gravity: rising at 10 under a gravity
        // of 10, it is 5 higher. In a fall it is the present height.
        var (y, rise) = (hero.Object.Y, hero.Body.Velocity.Y);
        var apex = y + MathF.Pow(Math.Max(0, rise), 2) / (2 * Pudla.Gravity);
        var looks = game.FindAll<ObicnaSprite>().Select(sprite => sprite.Object)
            .Where(look => look.IsActive && look.Parent!.Name != Touchable.FakePlatform).ToList();
        // Each unit of sideways distance costs 0.3 of height, so a platform 1 higher but 4 farther
        // away loses, 1 against 1.2. The place across is where the platform will be when the hero
        // comes down to it.
        var target = looks.Where(look => look.Y < apex - 0.7f)
            .Select(look => (look.Y, X: look.X + Drift(look) * Falling(look.Y)))
            .OrderByDescending(look => look.Y - 0.3f * Math.Abs(look.X - hero.Object.X)).FirstOrDefault();
        // Replaced only now, because Drift needed the positions of the frame before.
        seen = looks.ToDictionary(look => look, look => look.X);
        // Steers harder the farther the target is: 0.5 to the right gives a tilt of 2. Without a
        // target, or with one over 5 below the top, the tilt is level.
        game.Tilt(target == default || target.Y < apex - 5 ? 0 : 4 * (target.X - hero.Object.X));
        return y;

        // Seconds until the hero passes this height on his way down. Rising at 10 under a gravity
        // of 10, a platform 15 lower is reached in (10 + 20) / 10 = 3.
        float Falling(float height) =>
            (rise + MathF.Sqrt(Math.Max(0, rise * rise + 2 * Pudla.Gravity * (y - height)))) / Pudla.Gravity;
    }

    /// <summary>How fast a platform moves across, from where it was a frame ago.</summary>
    private float Drift(SceneObject look) => seen.TryGetValue(look, out var before) ? (look.X - before) * GameClock.FramesPerSecond : 0;

    /// <summary>
    /// A kind without an arm of its own falls to the ordinary pool, and the chunk test would then
    /// report it together with Ordinary.
    /// </summary>
    private static PlatformPool PoolOf(KontrolaPlatformi generator, PlatformKind kind) => kind switch
    {
        PlatformKind.Fake => generator.Lazne,
        PlatformKind.MovingFake => generator.Lazne2,
        PlatformKind.Sliding => generator.LevoDesno,
        PlatformKind.Sweeping => generator.LevoDesno2,
        PlatformKind.Rising => generator.GoreDole,
        PlatformKind.Vanishing => generator.Nestajajuce,
        PlatformKind.Switch => generator.Prekidaci,
        _ => generator.Obicne,
    };

    private PrekidacPlatforma Switch(HolderPrekidaciPlatforme pool, bool kontra)
    {
        var platform = pool.NamestiNaPoziciji(hero.Object.Position + 3 * Vector3.UnitY).Get<PrekidacPlatforma>();
        platform.Kontra = kontra;
        return platform;
    }

    /// <summary>Climbs, with the monsters out of the way, and answers whether it got that high before a fall.</summary>
    private bool ClimbedTo(float height)
    {
        // Done on each call, since a restart brings a new scene.
        game.Find<MonsteriSve>().Object.Off();
        // The wait itself steers, as Climb runs at each check. Reaching the height in the same
        // check as a death counts as a fall.
        game.WaitUntil(() => Climb() > height || Pudla.Mrtav, seconds: 4 * height);
        return !Pudla.Mrtav;
    }

    private void DropOn(ItemKind kind)
    {
        // The thing must be met from above, so it is placed only when the hero has begun to come
        // down.
        game.WaitUntil(() => hero.Body.Velocity.Y is < 0 and > -2);
        game.Find<GenerishiPomociIMonstere>().Place(hero.Object.Position - 1.3f * Vector3.UnitY, kind);
    }

    private float RiseIntoMonster()
    {
        // The monster must be met on the way up, since coming down on it would be a stomp.
        game.WaitUntil(() => hero.Body.Velocity.Y is > 5 and < 9);
        var points = Pudla.PoeniBroj;
        game.Find<GenerishiPomociIMonstere>().PostaviMonstera(hero.Object.Position);
        game.Frames(2);
        // Taken away after two frames, so that the hero cannot meet it again on his way down.
        game.Find("Monster").Parent!.Off();
        return Pudla.PoeniBroj - points;
    }
}
