using System.Text.Json;
using Tavi.Gameplay.Bridge;

namespace Tavi.Tests.Bridge;

internal static class HostPlay
{
    /// <summary>Writes host.json, which is read when the game starts.</summary>
    public static GameRig WithHostSettings(this GameRig game, object settings)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "host.json"), settings as string ?? JsonSerializer.Serialize(settings));
        return game;
    }

    /// <summary>The player has signed in on an earlier run.</summary>
    public static GameRig SignedIn(this GameRig game)
    {
        game.Settings.SetString(GPlaySkripta.SignedInKey, "aaa");
        return game;
    }

    /// <summary>Waits for a button to pop up, taps it, and lets the host's answers arrive.</summary>
    public static void Choose(this GameRig game, string button)
    {
        game.Wait(0.4);
        game.Tap(button);
        game.Frames(4);
    }

    public static bool ShowsSheet(this GameRig game) => game.Shows("host.close");

    public static bool Says(this GameRig game, string text)
    {
        game.Wait(0.4);
        return game.Texts().Exists(shown => shown.Contains(text));
    }
}
