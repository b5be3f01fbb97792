namespace Tavi.Tests.Engine;

/// <summary>Runs a few objects as the only scene, before a camera that is ten units high.</summary>
internal static class Sandbox
{
    public static GameRig Play(params SceneObject[] objects) => Play(new RigOptions(), () => objects);

    /// <summary>The scene is built anew for each load, and there is an empty one after it.</summary>
    public static GameRig Play(RigOptions options, Func<IEnumerable<SceneObject>> build)
    {
        var game = new GameRig(options with { Scenes = [new("Sandbox", () => [View(), .. build()]), new("Empty", () => [View()])] });
        _ = game.World;
        return game;
    }

    public static SceneObject Thing(params ISceneNode[] nodes) => new SceneObject("Thing").With(nodes);

    private static SceneObject View() => new SceneObject("Camera").With(new Camera());
}
