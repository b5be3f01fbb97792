/*
 * Covers the mini-games menu: starting a game from its poster, the cloud save on opening, the way
 * back to the room, the offer of rest to a tired pet, and configured games. Results are read from
 * the recorded bridge calls, the sounds and the files in the rig's data folder.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.MiniGames;
using Tavi.Tests.Bridge;
using Tavi.Tests.Home;
using Tavi.Tests.MiniGames;

namespace Tavi.Tests.Menus;

public sealed class MiniGamesMenuTests : IDisposable
{
    private readonly GameRig game = new();

    /// <summary>
    /// Built from MiniGame.All, so a game added there is tested without a change here.
    /// </summary>
    public static TheoryData<int> Scenes => [.. MiniGame.All.Select(each => each.Scene)];

    public void Dispose() => game.Dispose();

    private int SavedGames()
    {
        var cloud = Path.Combine(game.DataFolder, "cloud");
        // The folder need not exist before the first save, and then counts as zero.
        return Directory.Exists(cloud) ? Directory.GetFiles(cloud).Length : 0;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryPosterStartsItsGameAndSaysSo(int scene)
    {
        game.OpenHome().Open(scene);

        Assert.Contains(game.Calls.Take(), call => call.Arguments.Contains($"MINI GAMES - START - {MiniGame.Current.Name}"));
    }

    [Theory]
    [InlineData("Exit")]
    [InlineData(null)]
    public void TheMenuSavesToTheCloudAsItOpensAndLeavesForTheRoomWithoutAClick(string? exit)
    {
        game.SignedIn().OpenHome().Wait(1);
        Assert.Equal(0, SavedGames());
        game.Tap("Mini-games");
        game.Frames(4);
        Assert.Equal(1, SavedGames());

        game.Wait(0.5);
        // Drops the sounds of opening the menu, which would otherwise hide whether leaving it
        // clicks.
        game.Sounds.Take();
        if (exit is null)
        {
            game.Back();
        }
        else
        {
            game.Tap(exit);
        }

        Assert.DoesNotContain("common/click", game.Sounds.Take());
        Assert.False(game.Shows("Mini_Games_Ekran"));
        Assert.True(game.CanReach(game.Find("Mini-games")));
    }

    [Fact]
    public void ATiredPetIsOfferedRestInsteadOfAGame()
    {
        game.OpenHome(sleep: 5).Wait(1.1);
        game.Tap("Mini-games");
        game.Tap("Jump");

        // The tap on the game must leave the home scene loaded and close the menu, so that the
        // offer of bed can be answered.
        Assert.Equal(SceneIndex.Home, game.Scene);
        Assert.False(game.Shows("Mini_Games_Ekran"));
        game.Tap("Go to bed");
        Assert.Equal(Room.Bedroom, game.Find<TopInterfejs>().indeks_aktivne_sobe);
    }

    [Fact]
    public void AConfiguredGameIsBelowTheTenAndOpensEvenForATiredPet()
    {
        var settings = """{ "promotedGames": [{ "name": "Kites", "link": "https://example.org/kites" }] }""";
        File.WriteAllText(Path.Combine(game.DataFolder, "host.json"), settings);
        game.OpenHome(sleep: 5).Wait(1.1);
        game.Tap("Mini-games");

        // The configured game has to be scrolled into reach first. It opens a link through the
        // bridge instead of a scene, so low sleep does not stop it and the menu stays open.
        game.Scroll(2);
        game.Tap("Kites");

        Assert.Contains("OtvoriLinkIgra(https://example.org/kites)", game.Calls.Take().Select(call => $"{call}"));
        Assert.True(game.Shows("Mini_Games_Ekran"));
    }
}
