/*
 * Checks how lists scroll, settle and tell a tap from a drag. The constructor opens the settings
 * before each case, and each test goes on to a list from there. Scrolled gives the list's offset,
 * 0 at its top; it is read after a wait, since a released list still glides to its resting place.
 */
using Tavi.Tests.Home;

namespace Tavi.Tests.Menus;

public sealed class ScrollListTests : IDisposable
{
    private readonly GameRig game = new();

    public ScrollListTests() => game.OpenHome().Tap("Settings");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("How to play", 0.5f, 0, 1)]
    [InlineData("How to play", 5, -0.5f, 1)]
    [InlineData("How to play", -3, 0, 0)]
    [InlineData("Language", 2, 0, 3.4f)]
    [InlineData("Language", 3.6f, 0, 4)]
    [InlineData("Language", 5, -1, 2.3f)]
    [InlineData("Coins", 3, 0, 0)]
    public void AListRestsOnTheNextStepWithinItsEnds(string screen, float first, float second, float rest)
    {
        game.Tap(screen);
        // A second distance of 0 means there is no second drag.
        foreach (var distance in new[] { first, second }.Where(distance => distance != 0))
        {
            game.Scroll(distance);
        }

        Assert.Equal(rest, game.Scrolled(), 0.002f);
    }

    [Theory]
    [InlineData("Language", new[] { -1f }, 1.7f)]
    [InlineData("Language", new[] { -1f, -1, -1, -1 }, 4)]
    [InlineData("Language", new[] { -3f, 1 }, 2.3f)]
    [InlineData("Language", new[] { -0.5f, -0.25f, -0.25f }, 1.7f)]
    [InlineData("Legal terms", new[] { -2f }, 2)]
    [InlineData("How to play", new[] { 1f }, 0)]
    public void TheWheelMovesAListAStepANotchUpToItsEnds(string screen, float[] turns, float rest)
    {
        game.TapThrough(screen == "Legal terms" ? ["About", screen] : [screen]);
        foreach (var notches in turns)
        {
            game.Wheel(game.PointAt(0, -1), notches);
            game.Wait(0.1);
        }

        game.Wait(1.5);
        Assert.Equal(rest, game.Scrolled(), 0.002f);
    }

    [Fact]
    public void TheWheelBesideAListLeavesIt()
    {
        game.Tap("How to play");
        game.Wheel(game.PointOf(game.Find("Exit")), -1);
        game.Wait(1.5);

        Assert.Equal(0, game.Scrolled());
    }

    [Theory]
    [InlineData(0.28f, 5)]
    [InlineData(0.32f, 0)]
    public void APressThatMovesTooFarIsNoTap(float slip, int language)
    {
        // The limit lies between 0.28 and 0.32 units; slot 5 is Deutsch, and 0 means nothing was
        // chosen.
        game.Tap("Language");
        var button = game.Find("Deutsch");
        game.Drag(game.PointOf(button), game.PointAt(button.X + slip, button.Y));

        Assert.Equal(language, game.Settings.GetInt("setovan_indeks_jezik_a"));
        Assert.False(game.Shows("Highlight"));
    }

    [Fact]
    public void APressThatCatchesAFlungListChoosesNothing()
    {
        game.Tap("Language");
        game.Drag(game.PointAt(0, -3), game.PointAt(0, 0), frames: 3);
        game.Frames(2);
        // Proves that the list is still on its way, so the next tap catches it rather than
        // pressing a button at rest.
        Assert.InRange(game.Scrolled(), 0.5f, 3.9f);

        game.Tap(game.PointAt(-1.3f, 0));
        game.Wait(1.5);

        Assert.Equal(0, game.Settings.GetInt("setovan_indeks_jezik_a"));
    }

    [Fact]
    public void AListThatWasClosedWhileHeldOpensAtItsTopAndStaysThere()
    {
        game.Tap("How to play");
        game.Pull(5);
        Assert.Equal(3, game.Scrolled(), 0.01f);

        game.Back();
        // The finger lifts only after the list has closed, so this release must not leave a drag
        // or glide behind for the next opening.
        game.Release();
        game.Tap("How to play");
        game.Wait(0.5);

        Assert.Equal(0, game.Scrolled());
    }
}
