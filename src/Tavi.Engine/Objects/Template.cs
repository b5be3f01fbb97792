namespace Tavi.Engine;

/// <summary>A recipe for objects that a component makes while the scene runs.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is on no stage yet.</summary>
    public SceneObject Build() => build();

    /// <summary>Puts a live copy under the parent, or at the top of the scene, at the template's own local place.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var copy = build();
        (parent ?? Stage.Root).With(copy);
        return copy;
    }

    /// <summary>Puts a live copy at the top of the scene, at a place in the world.</summary>
    public SceneObject Spawn(Vector3 position) => Stage.Add(build().At(position.X, position.Y, position.Z));
}
