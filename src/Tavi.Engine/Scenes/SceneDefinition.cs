namespace Tavi.Engine;

/// <summary>A scene's name and how to build the objects at its top.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build, bool IsLandscape = false);
