/*
 * Sends text commands to the workbench driver, which runs them on a game rig and answers each with
 * a line of JSON, for success and for failure.
 */
using Tavi.Workbench.Drive;

namespace Tavi.Tests.Shell;

public sealed class DriveTests : IDisposable
{
    private readonly GameRig game = new();
    private readonly Driver driver;

    public DriveTests() => driver = new Driver(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AScriptStoresReadsWritesCallsAndTaps()
    {
        (string Command, string Value)[] script =
        [
            ("get sound_on", "null"),
            ("set sound_on 0", "null"),
            ("set name \"da ne\"", "null"),
            ("set share 5.0", "null"),
            ("read Podesavanja.sound_on", "false"),
            ("get name", "\"da ne\""),
            ("write LoadScene.counter 99.5", "null"),
            ("wait 0.1", "null"),
            ("read LoadScene.AdOk", "true"),
            ("call Podesavanja.AspectClass [720, 960]", "5"),
            ("tap LoadScene.ContinueBtn", "null"),
            ("wait 0.3", "null"),
            ("scene", "12"),
            ("errors", "[]"),
        ];

        // The order of the script matters: later steps read what earlier ones stored, and the tap
        // comes only after the counter is written and a moment has passed.
        Assert.All(script, step => Assert.Equal($"{{\"ok\":true,\"value\":{step.Value}}}", driver.Answer(step.Command)));
        // The decimal point in 5.0 makes the stored value a float, not an int.
        Assert.Equal((5f, false), (game.Settings.Get("share"), driver.HasFailed));
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("load 99")]
    [InlineData("read LoadScene.nothing")]
    [InlineData("tap LoadScene.ContinueBtn")]
    public void AFailedCommandSaysWhyAndTheGameGoesOn(string command)
    {
        Assert.StartsWith("{\"ok\":false,\"error\":\"", driver.Answer(command));
        Assert.Equal("{\"ok\":true,\"value\":0}", driver.Answer("scene"));
        // A later command that succeeds does not clear the failure.
        Assert.True(driver.HasFailed);
    }
}
