using Tavi.Gameplay.Shell;

namespace Tavi.Workbench.Bench;

/// <summary>Keeps any scene playing without knowing its rules: taps again and again, and starts over when the game is lost.</summary>
internal sealed class RestlessPlayer(GameRig game, int scene)
{
    private const int FramesBetweenTaps = 24;
    private const int TapFrames = 2;

    /// <summary>The buttons that begin a game have one of these in their names.</summary>
    private static readonly string[] StartWords = ["start", "play", "easy"];

    private int frame;

    /// <summary>Call this before each frame.</summary>
    public void Act()
    {
        var beat = frame++ % FramesBetweenTaps;
        if (beat == 0)
        {
            StartOverIfEnded();
            game.World.Controls.Press(Aim());
        }
        else if (beat == TapFrames)
        {
            game.World.Controls.Release();
        }
    }

    private static bool StartsGame(SceneObject target) =>
        StartWords.Any(word => target.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    private void StartOverIfEnded()
    {
        if (game.Scene != scene || game.Shows("End panel"))
        {
            game.Load(scene);
        }
    }

    private Vector2 Aim() => scene != SceneIndex.Home && game.Targets().Find(StartsGame) is { } button
        ? game.PointOf(button)
        : Screen.Size * new Vector2(0.5f, 0.55f);
}
