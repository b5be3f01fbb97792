namespace Tavi.Engine;

/// <summary>The words that scenes are written in. Each returns its subject, so that code nests as the tree does.</summary>
public static class Building
{
    /// <summary>Adds components and children. On an object that is already on a stage they come to life at once.</summary>
    public static SceneObject With(this SceneObject owner, params IEnumerable<ISceneNode> nodes)
    {
        foreach (var node in nodes)
        {
            node.AttachTo(owner);
        }

        return owner;
    }

    public static SceneObject At(this SceneObject subject, float x, float y, float depth = 0)
    {
        subject.LocalPosition = new Vector3(x, y, depth);
        return subject;
    }

    public static SceneObject At(this SceneObject subject, Vector2 place) => subject.At(place.X, place.Y);

    public static SceneObject Scaled(this SceneObject subject, float scale) => subject.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject subject, float x, float y)
    {
        subject.LocalScale = new Vector2(x, y);
        return subject;
    }

    public static SceneObject Turned(this SceneObject subject, float degrees)
    {
        subject.LocalRotation = degrees;
        return subject;
    }

    public static SceneObject Faded(this SceneObject subject, float opacity)
    {
        subject.Opacity = opacity;
        return subject;
    }

    public static SceneObject Named(this SceneObject subject, string name)
    {
        subject.Name = name;
        return subject;
    }

    public static SceneObject Tagged(this SceneObject subject, string tag)
    {
        subject.Tag = tag;
        return subject;
    }

    public static SceneObject InLayer(this SceneObject subject, Layer layer, int order = 0)
    {
        subject.Layer = layer;
        return subject.Ordered(order);
    }

    public static SceneObject Ordered(this SceneObject subject, int order)
    {
        subject.Order = order;
        return subject;
    }

    public static SceneObject Off(this SceneObject subject)
    {
        subject.SetActive(false);
        return subject;
    }

    /// <summary>Names a node where it stands in the tree, for a reference further on.</summary>
    public static T As<T>(this T node, out T variable)
        where T : ISceneNode => variable = node;
}
