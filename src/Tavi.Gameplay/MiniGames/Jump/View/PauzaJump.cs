/*
 * Maps a tapped button's name to an action, which SharedPanel runs after the click sound; an
 * unknown name gives null and does nothing.
 */
namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>Jump's pause screen: resume, restart or quit. The bones of an unfinished run are not paid.</summary>
public sealed class PauzaJump : SharedPanel
{
    public required SceneObject HUD;
    public required SceneObject Loader;

    protected override void OnBackKey() => Resume();

    protected override Action? ActionOf(string button) => button switch
    {
        PauseScript.ResumeButton => Resume,
        PauseScript.RestartButton => () => StartRoutine(Leave(Hub.Replay)),
        QuitButton => () => StartRoutine(Leave(() => Hub.LeaveForHome(Loader))),
        _ => null,
    };

    private static IEnumerator<Wait> Leave(Action go)
    {
        Clock.TimeScale = 1;
        yield return Wait.NextFrame;
        // Mrtav is static and outlives the scene, so it is cleared before going on.
        Pudla.Mrtav = false;
        go();
    }

    /// <summary>
    /// Leaves the clock alone, unlike Leave, and messages the hero if one is found.
    /// </summary>
    private void Resume()
    {
        HUD.SetActive(true);
        Stage.Find(Pudla.ObjectName)?.Send(nameof(Pudla.Odpauziraj));
    }
}
