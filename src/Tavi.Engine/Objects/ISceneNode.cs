namespace Tavi.Engine;

/// <summary>What an object can be built with: a component or a child object.</summary>
public interface ISceneNode
{
    internal void AttachTo(SceneObject owner);
}
