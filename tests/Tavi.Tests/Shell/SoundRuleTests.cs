/*
 * Checks which requests the sound manager Zvuci lets through, and at what volume, under its repeat
 * rules, the sound switch, the snore and full screens. The constructor loads a home scene with the
 * manager and one switched-off full-screen object, and the tests reach the manager through its
 * static instance. IsHeard makes a request, empties the log of played sounds and only then waits,
 * so the wait sets the gap before the next request.
 */
using Tavi.Scenes.Shell;
using Tavi.Tests.Engine;

namespace Tavi.Tests.Shell;

public sealed class SoundRuleTests : IDisposable
{
    private readonly SceneObject fullScreen = new SceneObject("Full screen").Off();
    private readonly GameRig game;

    public SoundRuleTests()
    {
        var screens = Sandbox.Thing(fullScreen);
        // The empty first scene takes up index 0, so the home gets the index that Load asks for.
        game = new GameRig(new RigOptions { Scenes = [new("Start", () => []), new("Home", () => [HomeSounds.Build(screens), screens])] });
        game.Load(SceneIndex.Home);
    }

    private static Zvuci Sounds => Zvuci.mZvuci;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each letter is one request and x means heard. Sound 13 plays every second time, 16 every
    /// third, 47 on the second and then every third, and an index outside the list, such as -1,
    /// stays silent.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "xxxxxxx")]
    [InlineData(13, 0, "x.x.x.x")]
    [InlineData(14, 0, "x......")]
    [InlineData(16, 3, "x..x..x")]
    [InlineData(27, 3, "x......")]
    [InlineData(46, 3, "x..x..x")]
    [InlineData(47, 0, ".x..x..")]
    [InlineData(52, 0, ".......")]
    [InlineData(-1, 0, ".......")]
    public void RepeatedRequestsAreHeardByTheSoundsOwnRule(int sound, double secondsBetween, string heard) =>
        Assert.Equal(heard, string.Concat(heard.Select(_ => IsHeard(sound, thenWait: secondsBetween) ? 'x' : '.')));

    [Fact]
    public void WithSoundOffNothingIsHeard()
    {
        Podesavanja.sound_on = false;
        // The division asks for each index from 0 to 51 three times running, so sounds that skip
        // their first request get a turn too.
        Assert.DoesNotContain(Enumerable.Range(0, 3 * 52), request => IsHeard(request / 3));
    }

    [Fact]
    public void WithSoundOffTheRulesStillCountAndTheSnoreStillSilencesTheMoans()
    {
        IsHeard(47);
        Assert.True(IsHeard(47));
        Podesavanja.sound_on = false;
        Sounds.Pusti_Zvuk_27();
        Assert.False(Sounds.zvuci_sve[47].IsPlaying);

        Sounds.Pusti_Zvuk_13();
        Sounds.Pusti_Zvuk_47();
        Sounds.Pusti_Zvuk_47();
        Podesavanja.sound_on = true;
        // The silent requests were counted: this is the second for 13, which is skipped, and the
        // fifth for 47, which is heard.
        Assert.Equal((false, true), (IsHeard(13), IsHeard(47)));
    }

    [Fact]
    public void ASecondSoundManagerInTheSceneRemovesItself()
    {
        var first = Sounds;
        Stage.Root.With(HomeSounds.Build().As(out var second));
        game.Frames();
        // The static instance must still be the first manager, or later requests would go to a
        // removed one.
        Assert.Equal((first, false), (Sounds, second.IsAlive));
    }

    [Fact]
    public void AClickHoldsBackTheNextStepSoundOnce()
    {
        IsHeard(8, thenWait: 5);
        // The click still holds the step sound back five seconds later. The sound then follows
        // within 0.2 seconds, and the hold is used up.
        Assert.False(IsHeard(33));
        game.Wait(0.2);
        Assert.Equal(["home/next"], game.Sounds.Take());
        Assert.True(IsHeard(33));
    }

    [Fact]
    public void WakingStopsTheSnoreAndBlocksItForASecond()
    {
        IsHeard(27);
        IsHeard(29, thenWait: 0.9);
        Assert.False(Sounds.zvuci_sve[27].IsPlaying);
        // At 0.9 seconds the snore is still blocked, and this refused request does not prolong the
        // block, which is over at 1.0.
        Assert.False(IsHeard(27, thenWait: 0.1));
        Assert.True(IsHeard(27));
    }

    [Fact]
    public void VolumesComeBackAfterTheLastFullScreenAndAfterListening()
    {
        static (float, float) Volumes() => (Sounds.zvuci_sve[16].Volume, Sounds.zvuci_sve[27].Volume);
        fullScreen.SetActive(true);
        Sounds.MutirajZvukeBolestanPospanGladanSpava();
        Sounds.VratiZvukeBolestanPospanGladanSpava();
        // The volumes stay at 0, because they may not come back while a full screen is open.
        Assert.Equal((0, 0), Volumes());

        fullScreen.SetActive(false);
        Sounds.VratiZvukeBolestanPospanGladanSpava();
        Sounds.UtisajSveZvukeZbogSlusanja();
        Sounds.UtisajSveZvukeZbogSlusanja();
        // Listening cuts volumes of 1 and 0.2 to a quarter. The second call must not cut them
        // again, which would give 0.0625 and 0.0125.
        Assert.Equal((0.25f, 0.05f), Volumes());

        Sounds.VratiNivoZvukaZbogSlusanja();
        Assert.Equal((1, 0.2f), Volumes());
    }

    private bool IsHeard(int sound, double thenWait = 0)
    {
        Sounds.Pusti_Zvuk_Po_Indeksu(sound);
        var heard = game.Sounds.Take().Count > 0;
        game.Wait(thenWait);
        return heard;
    }
}
