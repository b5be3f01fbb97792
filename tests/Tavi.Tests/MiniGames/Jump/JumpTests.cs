using Tavi.Gameplay.MiniGames.Jump;

namespace Tavi.Tests.MiniGames.Jump;

public sealed class JumpTests : IDisposable
{
    private readonly GameRig game = new();
    private Pudla hero = null!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TiltAloneClimbsPastAHundredAndAFallPaysTheBones(bool firstRun)
    {
        Start(firstRun);
        Assert.Equal(firstRun, game.Shows("Tutorijal"));
        game.WaitUntil(() => Climb() > 100, seconds: 120);
        game.Find("Platforms").Off();
        game.Find("Items").Off();
        game.WaitUntil(() => game.Shows("End panel"), seconds: 20);
        game.Wait(1);

        Assert.Equal(((int)Pudla.PoeniBroj, 1), (game.Settings.GetInt("PoeniBroj"), game.Settings.GetInt("MissedPlatform")));
        Assert.True(SveKoske.BrojKoske > 0);
        Assert.Equal(SveKoske.BrojKoske, game.QuitForCoins());
    }

    [Fact]
    public void NoGapIsHigherThanTheHeroCanReach()
    {
        // A landing may sink one step into its platform, and a checkpoint may be passed by one step of a flight's last climb.
        static float Reach(float speed) => speed * speed / (2 * Pudla.Gravity) - (speed / 2 + Pudla.BounceSpeed) * 0.02f;
        const float chunkSpacing = Pudla.CheckpointSpacing + 0.34f;
        var rows = ClimbTables.Shared.Patterns.ToDictionary(
            pattern => pattern.Key, pattern => pattern.Value.Where(CanBeReliedOn).SelectMany(grid => grid.Y).Order().ToList());
        rows.Remove("GenerisiLazneSpec21", out var spring);
        var highestStart = rows.Where(pattern => pattern.Key is not ("GenerisiLazneSpec22" or "GenerishiGusteObicnePocetak"))
            .Max(pattern => pattern.Value[0]);

        Assert.True(chunkSpacing + rows["GenerisiLazneSpec22"][0] - spring![0] < Reach(Pudla.SpringSpeed));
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
        game.Wait(0.3);
        game.WaitUntil(() => hero.Body.Velocity.Y < 0);

        Assert.InRange(hero.Object.Y - from, rise - 1, rise * 1.2f + 1);
        Assert.Contains(sound, game.Sounds.Take());
        Assert.False(Pudla.Mrtav || game.Shows("Monster") || hero.IsCarried);
    }

    [Fact]
    public void AShieldAndDoublePointsLastFiveSecondsAndThenAMonsterKills()
    {
        game.Settings.SetInt("NivoStit", -7);
        Start();
        DropOn(ItemKind.DoublePoints);
        game.WaitUntil(() => hero.Dupli);
        DropOn(ItemKind.Shield);
        game.WaitUntil(() => hero.PokupljenStit);
        Assert.Equal(22, RiseIntoMonster());
        game.Wait(5);
        Assert.False(Pudla.Mrtav || hero.Dupli || hero.PokupljenStit);

        RiseIntoMonster();
        Assert.True(game.Shows("End panel"));
        Assert.Equal(1, game.Settings.GetInt("JumpedInMonster"));
    }

    [Fact]
    public void FakeAndVanishingPlatformsGoAndComeBackWhole()
    {
        Start();
        foreach (var pool in new PlatformPool[] { hero.Kontrola.Lazne, hero.Kontrola.Nestajajuce })
        {
            game.WaitUntil(() => hero.Body.Velocity.Y is < 0 and > -2);
            var platform = pool.NamestiNaPoziciji(hero.Object.Position - Vector3.UnitY);
            game.WaitUntil(() => !platform.IsOn, seconds: 1);
            Assert.Same(platform, pool.NamestiNaPoziciji(new Vector3(2, hero.Object.Y, 0)));
            game.Wait(0.6);
            Assert.Equal((true, 1), (platform.IsOn, platform[0][0].Opacity));
        }
    }

    [Fact]
    public void PauseResumeRestartAndQuitWorkInSilenceWhenTheSoundIsOff()
    {
        game.Settings.SetInt("sound_on", 0);
        Start();
        game.Back();
        var height = hero.Object.Y;
        game.Wait(1);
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
        Assert.Equal(0, game.Settings.GetInt("dodati_novcici_"));
        game.WaitUntil(() => game.Scene == SceneIndex.Home);
    }

    private static bool CanBeReliedOn(PlatformGrid grid) => grid is not
        ({ Kind: PlatformKind.Fake or PlatformKind.MovingFake } or { Kind: PlatformKind.Vanishing, Code: [1] } or { Code: [30] });

    private void Start(bool firstRun = true)
    {
        if (!firstRun)
        {
            game.Settings.SetString("Tutorijal", "aaa");
        }

        game.Open(SceneIndex.Jump);
        game.Wait(0.5);
        hero = game.Find<Pudla>();
    }

    /// <summary>Steers for the highest platform below the top of this leap, and answers the hero's height.</summary>
    private float Climb()
    {
        var apex = hero.Object.Y + MathF.Pow(Math.Max(0, hero.Body.Velocity.Y), 2) / (2 * Pudla.Gravity);
        var target = game.FindAll<ObicnaSprite>().Select(sprite => sprite.Object)
            .Where(look => look.IsActive && look.Parent!.Name != Touchable.FakePlatform && look.Y < apex - 0.7f)
            .MaxBy(look => look.Y - 0.3f * Math.Abs(look.X - hero.Object.X));
        game.Tilt(target is null || target.Y < apex - 5 ? 0 : 4 * (target.X - hero.Object.X));
        return hero.Object.Y;
    }

    private void DropOn(ItemKind kind)
    {
        game.WaitUntil(() => hero.Body.Velocity.Y is < 0 and > -2);
        game.Find<GenerishiPomociIMonstere>().Place(hero.Object.Position - 1.3f * Vector3.UnitY, kind);
    }

    private float RiseIntoMonster()
    {
        game.WaitUntil(() => hero.Body.Velocity.Y is > 5 and < 9);
        var points = Pudla.PoeniBroj;
        game.Find<GenerishiPomociIMonstere>().PostaviMonstera(hero.Object.Position);
        game.Frames(2);
        game.Find("Monster").Parent!.Off();
        return Pudla.PoeniBroj - points;
    }
}
