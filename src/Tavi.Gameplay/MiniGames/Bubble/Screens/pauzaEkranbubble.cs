/*
 * Hands its taps to the controller on its parent object or to Hub.
 */
namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>Bubble Shoot's pause screen: resume, restart or quit.</summary>
public sealed class pauzaEkranbubble : BubbleScreen
{
    public const string ResumeButton = "ResumeDugme";

    public required SceneObject Loader;

    protected override void OnTap(string name)
    {
        // Each way out sets the time scale, which the pause left at 0, back to 1.
        switch (name)
        {
            case ResumeButton: Object.Parent!.Get<kontrolerEkrana>().UgasiPauzu(); break;
            case RestartButton: Hub.Replay(); break;
            case QuitButton: Hub.LeaveForHome(Loader); break;
        }
    }
}
