using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Home;

/// <summary>The pet's home.</summary>
internal static class HomeScene
{
    public static IEnumerable<SceneObject> Build() => new SceneFrame().Around(Ui.Picture("furniture/living-room"));
}
