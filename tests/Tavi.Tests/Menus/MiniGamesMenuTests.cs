using Tavi.Gameplay.Home;
using Tavi.Gameplay.MiniGames;
using Tavi.Tests.Home;
using Tavi.Tests.MiniGames;

namespace Tavi.Tests.Menus;

public sealed class MiniGamesMenuTests : IDisposable
{
    private readonly GameRig game = new();

    public static TheoryData<int> Scenes => [.. MiniGame.All.Select(each => each.Scene)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryPosterStartsItsGameAndSaysSo(int scene)
    {
        game.OpenHome().Open(scene);

        Assert.Contains(game.Calls.Take(), call => call.Arguments.Contains($"MINI GAMES - START - {MiniGame.Current.Name}"));
    }

    [Fact]
    public void ATiredPetIsOfferedRestInsteadOfAGame()
    {
        game.OpenHome(sleep: 5).Wait(1.1);
        game.Tap("Mini-games");
        game.Tap("Jump");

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

        game.Scroll(2);
        game.Tap("Kites");

        Assert.Contains("OtvoriLinkIgra(https://example.org/kites)", game.Calls.Take().Select(call => $"{call}"));
        Assert.True(game.Shows("Mini_Games_Ekran"));
    }
}
