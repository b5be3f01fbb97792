/*
 * Builds the opening scene: the meadow with a progress heading and a Continue button, set in a
 * standard SceneFrame. The objects that outlive the scene go in ahead of the screen, but only when
 * the stage does not hold them yet. LoadScene receives the parts of the screen and runs them from
 * there.
 */
namespace Tavi.Scenes.Shell;

/// <summary>The scene that the game starts in. It also brings the objects that last for the whole run.</summary>
internal static class StartScene
{
    public static IEnumerable<SceneObject> Build() => new SceneFrame().Around([.. LastingObjects(), StartScreen()]);

    private static IEnumerable<SceneObject> LastingObjects()
    {
        // The ads object stands for all four: if it is found, none of them is made, so building
        // this scene again does not double them.
        if (Stage.Find(HostReceivers.Ads) is null)
        {
            yield return new SceneObject(HostReceivers.Ads).With(new Adtools_3());
            yield return new SceneObject("Game").With(new Game());
            yield return new SceneObject(nameof(SaveGame)).With(new SaveGame());
            yield return new SceneObject(nameof(ScreenShot)).With(new ScreenShot());
        }
    }

    private static SceneObject StartScreen()
    {
        var screen = new SceneObject("Start").With(
            LoadingScreen.Meadow(),
            new SceneObject("Progress").At(0, -3.3f).As(out var progress).With(
                Ui.Heading("", TextSize.Huge, 3).As(out var percent),
                Ui.Heading(Word.Loading, TextSize.Title, 3.4f).At(0, -0.7f)),
            Buttons.Wide("Continue", Word.Continue, Palette.Coral, 3.2f, "icons/play")
                .At(0, -3.4f).Scaled(1.15f).Pulsing().As(out var button),
            Ui.Backdrop(Palette.Ink).As(out var blackScreen));

        var loader = new LoadScene { LoadingGO = progress, ContinueBtn = button, BlackScreen = blackScreen, text = percent.Get<Label>() };
        // The loader needs the button and the tap needs the loader, so the tap is joined last.
        button.OnTap(() => loader.nastaviContinueIzAS(""));
        return screen.With(loader);
    }
}
