/*
 * Checks how Loader and LoaderMini fill a bar, show a picture and move on to the home scene. Leave
 * builds the rig, runs the first scene with the loading screen still switched off, and then
 * switches the screen on, so a test starts counting at the moment loading begins. Leave must come
 * first in a test, because it creates the rig that the test reads and Dispose releases.
 */
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.Shell;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly SceneObject picture = Thing();
    private readonly SceneObject bar = Thing();
    private readonly SceneObject screen = new SceneObject("Leaving").Off();
    private GameRig game = null!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHomeLoaderHoldsTheSceneUntilTheHostSaysContinue()
    {
        // The host answers an object named for the loader; this one is not, so no answer comes.
        var loader = Leave(new Loader { LoadingGO = picture, loader_bar = bar });

        game.Wait(3);
        Assert.Equal((0, false, BarLoader.FullBar), (game.Scene, picture.IsActive, bar.LocalScale.X));
        Assert.Single(game.Calls.Take(), call => call.Method == "prikaziContinue");

        // The answer shows the picture at once, but the home scene opens only between 0.2 and 0.3
        // seconds later.
        loader.nastaviContinueIzAS("");
        Assert.True(picture.IsActive);
        game.Wait(0.2);
        Assert.Equal(0, game.Scene);
        game.Wait(0.1);
        Assert.Equal(SceneIndex.Home, game.Scene);
    }

    [Fact]
    public void TheMiniGameLoaderRunsAtFullSpeedAndGoesHomeByItselfWithAnInterstitial()
    {
        Leave(new LoaderMini { LoadingGO = picture, loader_bar = bar }, fromPause: true);

        game.Wait(1.4);
        Assert.Equal((0, true), (game.Scene, picture.IsActive));
        Assert.InRange(bar.LocalScale.X, 1, BarLoader.FullBar - 1);
        Assert.DoesNotContain(game.Calls.Take(), call => call.Method == "reklama_Home");

        game.WaitUntil(() => game.Scene == SceneIndex.Home, seconds: 1);
        Assert.Contains(game.Calls.Take(), call => call.ToString() == "reklama_Home(MiniGame)");
    }

    private T Leave<T>(T loader, bool fromPause = false)
        where T : BarLoader
    {
        game = new GameRig(new RigOptions
        {
            Scenes = [new("Elsewhere", () => [Camera(), screen.With(picture, bar, loader)]), new(SceneIndex.HomeName, () => [Camera()])],
        });
        game.Frames();
        // Calls made while the scene starts are dropped, so the tests see only those that follow
        // the switching on.
        game.Calls.Take();
        // A scale of 0 leaves game time stopped, as in a pause; the loader must still finish on
        // time.
        Clock.TimeScale = fromPause ? 0 : 1;
        screen.SetActive(true);
        return loader;
    }

    private static SceneObject Camera() => new SceneObject("Camera").With(new Camera());
}
