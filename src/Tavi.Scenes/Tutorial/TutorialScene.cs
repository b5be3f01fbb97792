using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Tutorial;

/// <summary>The intro and the tutorial.</summary>
internal static class TutorialScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var loader = LoadingScreen.FromIntro();
        loader.SetActive(true);
        return new SceneFrame().Around(loader);
    }
}
