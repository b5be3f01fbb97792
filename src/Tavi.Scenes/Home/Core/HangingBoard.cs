/*
 * Builds a room's or a menu's title board with its ropes and the clips that drop and raise it. The
 * clips move the board inside a holder, so a caller can place the holder anywhere without
 * disturbing them.
 */
using Tavi.Gameplay.Home;
using Tavi.Gameplay.Menus;

namespace Tavi.Scenes.Home;

/// <summary>A title board on two ropes, which swings down whenever it is shown.</summary>
internal static class HangingBoard
{
    private const float Height = 0.58f;
    private const float DropTime = 0.9f;
    private const float RaiseTime = 0.3f;
    private const float Raised = 1.1f;

    /// <summary>The board's holder; its child 0 is the board.</summary>
    public static SceneObject Build(Word title, float width = 2.5f)
    {
        var board = new SceneObject("Board").With(
            new SceneObject("Pieces").With(
                Ui.Glossy(width, Height, Palette.Wood, radius: 0.18f),
                Ui.Picture("hud/rope").At(0.4f - width / 2, Height / 2 - 0.03f),
                Ui.Picture("hud/rope").At(width / 2 - 0.4f, Height / 2 - 0.03f)),
            Ui.Heading(title, TextSize.Body, width - 0.3f, Height - 0.1f),
            new Skriptica_za_tablu());
        // The clips take their names from RoomHud and MenuScreen, so both sides share one
        // constant. The drop reaches its place at 0.5 seconds, and the tilt settles by 0.9.
        var drop = new Clip(RoomHud.BoardDrop, DropTime)
            .Y(board, (0, Raised), (0.5f, 0, Ease.Bounce))
            .Rotation(board, (0.15f, 0), (0.35f, 3), (0.6f, -2), (DropTime, 0));
        var raise = new Clip(MenuScreen.BoardRaise, RaiseTime).Y(board, (0, 0), (RaiseTime, Raised, Ease.In));
        // Ignoring the time scale keeps the board moving while game time is stopped.
        board.With(new ClipPlayer(drop, raise) { PlayOnEnable = true, IgnoresTimeScale = true });
        return new SceneObject("Title").With(board);
    }
}
