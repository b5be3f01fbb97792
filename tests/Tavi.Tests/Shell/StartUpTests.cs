/*
 * Runs the start-up screen with the tutorial already marked as finished: 100% shows a frame before
 * Continue does, and a tap then leads through the tutorial's scene to the home without further
 * input.
 */
namespace Tavi.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void ContinueAppearsAfterThePercentageAndLeadsHome()
    {
        using var game = new GameRig();
        game.Settings.SetInt("tutorial_zavrsen", 1);

        game.Frames(141);
        Assert.Contains("100%", game.Texts());
        Assert.False(game.Shows("Continue"));

        game.Frames();
        game.Tap("Continue");
        game.WaitUntil(() => game.Scene == SceneIndex.Tutorial, seconds: 0.3);
        game.WaitUntil(() => game.Scene == SceneIndex.Home);
        Assert.Contains(game.Calls.Take(), call => call.Method == "prikaziContinue");
    }
}
