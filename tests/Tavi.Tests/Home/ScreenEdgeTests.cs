/*
 * Checks that corner buttons sit at a fixed distance from the screen's sides at two widths. One
 * walk leads from the about screen to the album and the progress screen, and AssertInset compares
 * each button's middle with its edge.
 */
using Tavi.Tests.Menus;

namespace Tavi.Tests.Home;

public sealed class ScreenEdgeTests
{
    private const float PixelsPerUnit = WorldOptions.DefaultHeight / Camera.StandardHeight;
    /// <summary>
    /// Used as signs as well as names, so their values matter to the sum in AssertInset.
    /// </summary>
    private const int Left = -1, Right = 1;

    [Theory]
    [InlineData(540)]
    [InlineData(720)]
    public void CornerButtonsKeepTheirDistanceFromTheSidesOfAnyScreen(int width)
    {
        using var game = new GameRig(new RigOptions { Width = width }).OpenHome();
        game.TapThrough("Settings", "About");
        AssertInset(game, "Back", Left, 0.52f);
        AssertInset(game, "Exit", Right, 0.52f);

        game.Tap("Exit");
        game.Tap("Photo");
        game.Wait(1.2);
        AssertInset(game, "Close album", Right, 0.46f);

        game.Tap("Close album");
        game.Tap("Level");
        game.Wait(1);
        AssertInset(game, "Progress exit", Right, 0.46f);
    }

    /// <param name="inset">In the interface's units, from the side's edge to the button's middle.</param>
    private static void AssertInset(GameRig game, string button, int side, float inset)
    {
        // Subtracting side times inset moves inward from either edge: right on 540 gives 540 -
        // inset * PixelsPerUnit, left gives 0 + inset * PixelsPerUnit.
        var edge = side == Left ? 0 : game.World.Screen.Width;
        Assert.Equal(edge - side * inset * PixelsPerUnit, game.PointOf(game.Find(button)).X, tolerance: 0.5f);
    }
}
