namespace Tavi.Scenes.MiniGames;

/// <summary>The look of a pause. It carries no component, and a game with its own gives the buttons its own names.</summary>
public static class PausePanel
{
    private const float ButtonWidth = 3.5f;

    public static SceneObject Build(
        string resume = PauseScript.ResumeButton, string restart = PauseScript.RestartButton, string quit = SharedPanel.QuitButton) =>
        PanelLook.Dialog(
            "Pause panel",
            Word.Paused,
            height: 4,
            PanelLook.WaitingPet(),
            Buttons.Wide(resume, Word.Continue, Palette.Leaf, ButtonWidth, "icons/play").At(0, 0.9f),
            Buttons.Wide(restart, Word.Restart, Palette.Sky, ButtonWidth, "icons/replay").At(0, -0.12f),
            Buttons.Wide(quit, Word.Quit, Palette.Coral, ButtonWidth, "icons/home").At(0, -1.14f));
}
