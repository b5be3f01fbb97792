using Tavi.Gameplay.Home;
using Tavi.Tests.Bridge;
using Tavi.Tests.Home;

namespace Tavi.Tests.Menus;

public sealed class PromptTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("\b\b\b\bPlašljivo\n", "Plašljivo")]
    [InlineData("\b\b\b\bAbcdefghijkl\n", "Abcdefghi")]
    [InlineData("\t\u0001!\nmore", "TAVI!")]
    [InlineData("\b\b\b\b  \n", "TAVI")]
    public void EnterTakesTheNameAndLeavesTheDialogOpen(string typed, string name)
    {
        OpenNaming();
        game.Type(typed);
        Assert.Equal(name, game.Settings.GetString("ime_karaktera_"));
        Assert.Equal(0, game.Find("Name your pet").LocalY);
    }

    [Theory]
    [InlineData(540, "Abcdefghi")]
    [InlineData(600, "Abcdefghij")]
    [InlineData(720, "Abcdefghijkl")]
    public void AWiderScreenTakesALongerName(int width, string name)
    {
        using var shaped = new GameRig(new RigOptions { Width = width });
        shaped.Settings.SetInt("tutorial_upravo_zavrsen", 1);
        shaped.OpenHome().Wait(0.5);
        shaped.Type("\b\b\b\bAbcdefghijklmnop");
        shaped.Wait(0.2);

        Assert.Equal(name, shaped.Settings.GetString("ime_karaktera_"));
        Assert.Contains(name, shaped.Texts());
    }

    [Fact]
    public void TheBackKeyLeadsFromTheNamingToTryTheseAndOnToTheLivingRoom()
    {
        OpenNaming();
        game.Back();
        Assert.True(game.Shows("Try these"));

        game.Back();
        Assert.True(game.CanReach(game.Find("Mini-games")));
        Assert.False(game.Find<TopInterfejs>().Meniji!.IsActive);
    }

    [Fact]
    public void TryTheseLeadsThroughTheLivingRoomIntoTheDressUp()
    {
        OpenNaming();
        game.Type("\b\b\b\bPip");
        game.Tap("Name done");
        Assert.Equal(("Pip", 1), (game.Settings.GetString("ime_karaktera_"), game.Settings.GetInt("ulazak_u_dnevnu")));

        game.Wait(0.5);
        game.Tap("Try them");
        var hud = game.Find<TopInterfejs>();
        Assert.Equal((Room.LivingRoom, true), (hud.indeks_aktivne_sobe, hud.Meniji!.IsActive));
        Assert.False(game.Shows("Try these"));
    }

    [Theory]
    [InlineData(true, "Yes", "Yes")]
    [InlineData(false, "Yes", "No")]
    [InlineData(false, "Maybe")]
    [InlineData(false, "Close")]
    public void OnlyTwoYesesOpenTheRatingPage(bool rates, params string[] answers)
    {
        game.WithHostSettings(new { RatingLink = "https://example.org/rate" }).Settings.SetInt("broj_ulazaka_u_igru", 3);
        game.OpenHome();
        Array.ForEach(answers, game.Choose);
        Assert.Equal(rates, game.Calls.Take().Any(call => call.Method == "Rate"));
        Assert.Null(game.Find<TopInterfejs>().Dijalozi.Children.FirstActive());
    }

    [Fact]
    public void TheVolumePromptIsShownOnceForEachRequest()
    {
        game.OpenHome();
        TopInterfejs.prikaziPumpUpDijalog = true;
        Assert.True(game.LoadHome().Shows("Volume"));
        game.Choose("OK");
        Assert.False(game.Shows("Volume"));
        Assert.False(game.LoadHome().Shows("Volume"));
    }

    private void OpenNaming()
    {
        game.Settings.SetInt("tutorial_upravo_zavrsen", 1);
        game.OpenHome().Wait(0.5);
    }
}
