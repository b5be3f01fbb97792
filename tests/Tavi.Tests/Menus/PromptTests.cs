/*
 * Checks the dialogs that meet the player at home: naming the pet, the invitation to try clothes,
 * the rating question and the volume hint. Most are triggered by a setting or static flag that
 * must be set before the home is loaded, which OpenNaming does for the naming dialog. Typed text
 * goes in through game.Type, where each \b erases one letter, and the stored name is read back
 * from the settings.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Menus;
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
        // A rig of its own, since the width is fixed when it is created. In these cases a letter
        // is allowed for each 60 pixels: 540 gives 9, 600 gives 10 and 720 gives 12.
        using var shaped = new GameRig(new RigOptions { Width = width });
        shaped.Settings.SetInt("tutorial_upravo_zavrsen", 1);
        shaped.OpenHome().Wait(0.5);
        shaped.Type("\b\b\b\bAbcdefghijklmnop");
        shaped.Wait(0.2);

        Assert.Equal(name, shaped.Settings.GetString("ime_karaktera_"));
        Assert.Contains(name, shaped.Texts());
    }

    /// <summary>Typing begins on the language's side; the cursor then follows the end of the name, whatever its script.</summary>
    [Theory]
    [InlineData("en", "Abcdefghi", false, true)]
    [InlineData("ar", "بسمةجميلة", true, false)]
    [InlineData("ar", "Pip", true, true)]
    public void TheCursorWaitsClearOfTheFadedNameAndThenFollowsTheTypedOne(string system, string typed, bool waitsOnRight, bool endsOnRight)
    {
        game.Desktop.Language = system;
        OpenNaming();
        game.Type("\b\b\b\b");
        game.Wait(0.2);
        // With nothing typed the default name is stored, and the cursor is measured against that
        // name.
        Assert.Equal((NameField.DefaultName, waitsOnRight), (game.Settings.GetString("ime_karaktera_"), CursorSide()));

        // Typed letter by letter, because the side must be right from the first letter on and not
        // just at the end.
        foreach (var letter in typed)
        {
            game.Type($"{letter}");
            game.Wait(0.2);
            Assert.Equal(endsOnRight, CursorSide());
        }
    }

    [Fact]
    public void TheBackKeyLeadsFromTheNamingToTryTheseAndOnToTheLivingRoom()
    {
        OpenNaming();
        game.Back();
        Assert.True(game.Shows("Try these"));

        game.Back();
        Assert.True(game.CanReach(game.Find("Mini-games")));
        // Backing out must not open the dress-up menus, unlike the Try them button.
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
        // Answers are given in turn, each to the dialog the one before it opened; a first answer
        // other than Yes ends the questions.
        Array.ForEach(answers, game.Choose);
        Assert.Equal(rates, game.Calls.Take().Any(call => call.Method == "Rate"));
        Assert.Null(game.Find<TopInterfejs>().Dijalozi.Children.FirstActive());
    }

    [Fact]
    public void TheVolumePromptIsShownOnceForEachRequest()
    {
        game.OpenHome();
        // The flag is static and so outlives the scene load. Showing the prompt uses it up, which
        // the second load proves.
        TopInterfejs.prikaziPumpUpDijalog = true;
        Assert.True(game.LoadHome().Shows("Volume"));
        game.Choose("OK");
        Assert.False(game.Shows("Volume"));
        Assert.False(game.LoadHome().Shows("Volume"));
    }

    /// <summary>Whether the shown cursor stands just right of the name, or else just left of it; never over it.</summary>
    private bool CursorSide()
    {
        const float Near = 20;
        var field = game.Find<Upis_Imena>();
        var (name, cursor) = (game.BoxOf(field.ime_karaktera_tekst), game.BoxOf(field.Kursor.Find<Renderer>()!));
        Assert.True(field.Kursor.IsActive);
        // Gaps between the facing edges, negative when that side does not apply. A name from 100
        // to 200 and a cursor from 205 to 210 give right 5 and left -110, hence true; a cursor
        // from 195 to 200 gives two negatives and fails.
        var (right, left) = (cursor.Min.X - name.Max.X, name.Min.X - cursor.Max.X);
        Assert.True(right is > 0 and < Near || left is > 0 and < Near, $"The cursor {cursor} is not beside the name {name}.");
        return right > 0;
    }

    private void OpenNaming()
    {
        // Has to be stored before OpenHome, which then brings up the naming dialog.
        game.Settings.SetInt("tutorial_upravo_zavrsen", 1);
        game.OpenHome().Wait(0.5);
    }
}
