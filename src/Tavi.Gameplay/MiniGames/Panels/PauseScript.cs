/*
 * Resumes by itself, restarts through Hub and quits through SharedPanel, which plays the click for
 * taps but not for the back key.
 */
namespace Tavi.Gameplay.MiniGames;

/// <summary>The shared pause panel: resume, restart or quit.</summary>
public sealed class PauseScript : SharedPanel
{
    public const string ResumeButton = "Resume";
    public const string RestartButton = "Restart";

    public required SceneObject HUD;
    public required SceneObject Loader;

    protected override void OnBackKey() => Resume();

    /// <summary>
    /// Quitting by LeaveForHome also deletes the wolf tutorial key, so that tutorial shows again.
    /// </summary>
    protected override Action? ActionOf(string button) => button switch
    {
        ResumeButton => Resume,
        RestartButton => Hub.Replay,
        QuitButton => () => LeaveForHome(Loader),
        _ => null,
    };

    private void Resume()
    {
        Clock.TimeScale = 1;
        HUD.SetActive(true);
        Object.SetActive(false);
    }
}
