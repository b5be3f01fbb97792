namespace Tavi.Engine;

/// <summary>A named place in the scene's tree that carries components. It comes to life when it joins a stage.</summary>
public sealed partial class SceneObject(string name) : ISceneNode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The object above this one. At the top of a scene that is the stage's root.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int ChildCount => children.Count;

    /// <summary>This object's place among its parent's children.</summary>
    public int Index => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>This object's own switch.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>Whether the object is on a stage, and it and everything above it are on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False from the moment that the object is destroyed or its scene is left.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The layer that this object and those below it are drawn in.</summary>
    public Layer Layer { get; set; }

    /// <summary>Added to the drawing order of this object and those below it. Among equals, tree order holds.</summary>
    public int Order { get; set; }

    /// <summary>Layers and orders below this object only sort its own pieces, and nothing else is drawn between them.</summary>
    public bool DrawsAsOne { get; init; }

    /// <summary>Fades this object and those below it.</summary>
    public float Opacity { get; set; } = 1;

    internal SceneStage? Home { get; private set; }

    internal bool IsKept { get; private set; }

    public SceneObject this[int index] => children[index];

    /// <summary>The direct child of that name, on or off.</summary>
    public SceneObject this[string childName] =>
        children.Find(child => child.Name == childName) ?? throw new KeyNotFoundException($"'{Name}' has no child '{childName}'.");

    /// <summary>Switches the object. The enabling or disabling steps of its components run inside this call.</summary>
    public void SetActive(bool on)
    {
        IsOn = on;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of another object, or of the scene's root, keeping its place in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        parent ??= (Home ?? Stage).Root;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent);
        (Position, Rotation) = (position, rotation);
        if (parent.Scale is { X: not 0, Y: not 0 } parentScale)
        {
            LocalScale = scale / parentScale;
        }

        Awaken();
    }

    /// <summary>The component of that type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The components of that type on this object and below it, on or off, in tree order.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(member => member.components.OfType<T>());

    /// <summary>This object and all below it, on or off, in tree order.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var ahead = new Stack<SceneObject>([this]);
        while (ahead.TryPop(out var member))
        {
            yield return member;
            for (var i = member.children.Count - 1; i >= 0; i--)
            {
                ahead.Push(member.children[i]);
            }
        }
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Calls the method of that name on every component that has one, if the object is active.</summary>
    public void Send(string message, object? argument = null)
    {
        if (!IsActive)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            Messages.Deliver(components[i], message, argument);
        }
    }

    /// <summary>Moves the object to the top of the tree and lets it outlive its scene.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        if (Parent != Home?.Root)
        {
            SetParent(null);
        }
    }

    /// <summary>Disables the object at once and takes it out of the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        SetActive(false);
        MarkDead();
        Home?.Bury(this);
    }

    /// <summary>Destroys the object after that much game time, whether it is on or off by then.</summary>
    public void Destroy(float seconds) => this.With(new Fuse(seconds));

    public override string ToString() => Name;

    void ISceneNode.AttachTo(SceneObject owner)
    {
        Link(owner);
        Awaken();
    }

    internal static SceneObject RootOf(SceneStage stage) => new("Root") { Home = stage, IsActive = true, Layer = Layer.Default };

    internal void Add(Component component)
    {
        components.Add(component);
        if (Home is not null)
        {
            component.Create();
            component.Refresh();
        }
    }

    internal void Link(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
    }

    internal void CollectRunning(List<Component> found)
    {
        foreach (var component in components)
        {
            if (component.IsRunning)
            {
                found.Add(component);
            }
        }

        foreach (var child in children)
        {
            if (child.IsActive)
            {
                child.CollectRunning(found);
            }
        }
    }

    /// <summary>Joins trees to a stage: all creation steps run, also on objects that are off, and then the enabling steps.</summary>
    internal static void Awaken(SceneStage stage, IEnumerable<SceneObject> tops)
    {
        var members = tops.SelectMany(top => top.Tree()).ToList();
        foreach (var member in members)
        {
            member.Home = stage;
            member.IsActive = member.ShouldBeActive;
        }

        var newcomers = members.SelectMany(member => member.components).ToList();
        stage.HoldsEnabling++;
        newcomers.ForEach(component => component.Create());
        stage.HoldsEnabling--;
        stage.EnableHeld(newcomers);
    }

    private bool ShouldBeActive => IsOn && IsAlive && Parent is { IsActive: true };

    private void Awaken()
    {
        if (Home is null && Parent?.Home is { } stage)
        {
            using var scope = stage.Enter();
            Awaken(stage, [this]);
        }
        else
        {
            RefreshActivity();
        }
    }

    private void RefreshActivity()
    {
        if (Home is null || IsActive == ShouldBeActive)
        {
            return;
        }

        // The whole branch changes before any step runs, so that a step sees its children as they now are.
        SpreadActivity();
        RefreshComponents();
    }

    private void SpreadActivity()
    {
        IsActive = ShouldBeActive;
        foreach (var child in children)
        {
            if (child.IsOn)
            {
                child.SpreadActivity();
            }
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();

            // A step may have moved the child elsewhere, as a pooled object does.
            if (i >= children.Count || children[i] != child)
            {
                i = Math.Max(-1, Math.Min(i, children.Count) - 2);
            }
        }
    }

    private void MarkDead()
    {
        IsAlive = false;
        children.ForEach(child => child.MarkDead());
    }
}
