/*
 * Checks what the data manager stores at the first start, how it treats stored choices that make
 * no sense, and how the coin display follows the wallet. Settings are written before OpenHome,
 * which makes the manager read them; the display test instead changes the wallet afterwards and
 * sends the message that refreshes it.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Tests.Home;

namespace Tavi.Tests.DressUp;

public sealed class DataManagerTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstStartStoresTheDefaultsButKeepsRestoredFlags()
    {
        bool[] restored = [true, false, true, false, false];
        // The flags stand in the settings before the first start, as after a restored snapshot,
        // and must not be overwritten by the defaults.
        game.Settings.SetBoolArray("kupljeni_elementi_268", restored);
        game.OpenHome();

        Assert.Equal(1, game.Settings.GetInt("procitan_xml"));
        Assert.Equal(restored, game.Settings.GetBoolArray("kupljeni_elementi_268")[..5]);
        Assert.Equal([true, true, false], game.Settings.GetBoolArray("kupljeni_elementi_2")[..3]);
        Assert.True(game.Settings.Has("pregledani_elementi_393"));
        Assert.Equal(
            [new(2, 1), new(42, 3), new(315, 4), new(331, 2), Address.None],
            new[] { "Boje_Tela", "Boje_Ociju", "Zid_3", "Pod_1", "Floor_Decor_2" }.Select(name => game.Stored("Dress_" + name)));
    }

    [Theory]
    [InlineData(9999, 1)]
    [InlineData(-7, 1)]
    [InlineData(2, 99)]
    [InlineData(206, 0)]
    [InlineData(205, 1)]
    public void AChoiceOutsideTheCatalogueGivesTheDefaultLook(int category, int button)
    {
        // The same pair goes into three slots, so it may be a foreign category for one and a bad
        // button for another. Body and wall fall back to their first look, the hat to none.
        Array.ForEach([Slots.Body, Slots.Hat, Slots.Wall], slot => game.Store(slot, category, button, room: 0));
        game.OpenHome();

        game.AssertShows(new(2, 1));
        game.AssertShows(new(315, 1));
        Assert.Null(game.Shown(Slots.Hat));
    }

    /// <summary>
    /// From 200 down to 150 the text moves by 2 a frame, up to 400 by 10. Changes of 10 or 15 jump.
    /// The coin sound belongs to falling totals, even to a jump.
    /// </summary>
    [Theory]
    [InlineData(150, "200 198 196 194", true)]
    [InlineData(210, "210", false)]
    [InlineData(400, "200 210 220 230", false)]
    [InlineData(185, "200 185", true)]
    public void TheCoinDisplayRollsToALargeChange(int total, string firstShown, bool chinks)
    {
        var manager = game.OpenHome().Find<Menadzer_Podataka>();
        // Empties the sounds made while opening, so that those found later come from the change.
        game.Sounds.Take();
        game.Settings.SetInt(Wallet.Key, total);
        manager.Object.Send("Osvezi_broj_novcica");

        var shown = new List<string>();
        for (var frame = 0; frame < 45; frame++)
        {
            shown.Add(manager.niz_tekstova_za_balans_novcica[0].Text);
            game.Frames();
        }

        Assert.Equal((firstShown, $"{total}"), (string.Join(' ', shown.Distinct().Take(4)), shown[^1]));
        Assert.Equal(chinks, game.Sounds.Take().Any(sound => sound.Contains("coin")));
    }
}
