using Tavi.Gameplay.Menus;

namespace Tavi.Tests.Menus;

/// <summary>Finds the way through the full screens as a player does.</summary>
internal static class MenuPlay
{
    public static void TapThrough(this GameRig game, params IEnumerable<string> buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
        }
    }

    /// <summary>The name of the one screen that is open, if any is.</summary>
    public static string? OpenScreen(this GameRig game) =>
        game.FindAll<MenuScreen>().SingleOrDefault(screen => screen.IsRunning)?.Object.Name;

    /// <summary>Drags the open list upward, holds still, and keeps the finger down.</summary>
    public static void Pull(this GameRig game, float distance)
    {
        game.Press(game.PointAt(0, -1 - distance / 2));
        game.Move(game.PointAt(0, -1 + distance / 2));
        game.Wait(0.5);
    }

    public static void Scroll(this GameRig game, float distance)
    {
        game.Pull(distance);
        game.Release();
        game.Wait(1.5);
    }

    public static float Scrolled(this GameRig game) => game.Find<TapList>().objekat_koji_se_pomera.LocalY;
}
