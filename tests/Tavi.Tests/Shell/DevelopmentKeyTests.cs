/*
 * Checks the development keys, which the rig has to switch on: saving and restoring progress, and
 * stepping through the languages.
 */
using Tavi.Tests.Home;

namespace Tavi.Tests.Shell;

public sealed class DevelopmentKeyTests : IDisposable
{
    private readonly GameRig game = new(new RigOptions { DevKeys = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void PKeepsTheProgressInAFileAndLPutsItBackAndStartsAgain()
    {
        game.OpenHome(coins: 321);
        Press('p');
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "playerInfo.dat")));

        // Changed after the save, so finding 321 again proves that the file was read.
        game.Settings.SetInt(Wallet.Key, 5);
        Press('l');
        Assert.Equal((SceneIndex.Start, 321), (game.Scene, Wallet.Coins));
    }

    [Fact]
    public void JStepsThroughTheLanguagesWithoutChangingTheChosenSlot()
    {
        game.Frames();
        Press('j');
        Assert.Equal(("Francuski", 0), (Languages.Current, game.Settings.GetInt(Languages.SlotKey)));

        // With the press above this makes as many presses as there are languages, a full round
        // back to English.
        for (var step = 1; step < Languages.Names.Count; step++)
        {
            Press('j');
        }

        Assert.Equal(Languages.English, Languages.Current);
    }

    private void Press(char key)
    {
        game.World.Controls.DevKey(key, down: true);
        // A frame passes with the key down and another with it up, so repeated presses count
        // separately.
        game.Frames();
        game.World.Controls.DevKey(key, down: false);
        game.Frames();
    }
}
