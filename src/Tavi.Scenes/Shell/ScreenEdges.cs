namespace Tavi.Scenes.Shell;

/// <summary>Holders pinned to a side of the screen, for what stands a fixed way in from it.</summary>
internal static class ScreenEdges
{
    public static SceneObject Left(Camera camera, params IEnumerable<ISceneNode> content) =>
        new SceneObject("Left edge").With(new zalepiLevo { GlavnaKamera = camera }).With(content);

    public static SceneObject Right(Camera camera, params IEnumerable<ISceneNode> content) =>
        new SceneObject("Right edge").With(new zalepiDesno { GlavnaKameran = camera }).With(content);

    /// <param name="side">-1 the left, 1 the right.</param>
    public static SceneObject Beside(Camera camera, int side, params IEnumerable<ISceneNode> content) =>
        side < 0 ? Left(camera, content) : Right(camera, content);
}
