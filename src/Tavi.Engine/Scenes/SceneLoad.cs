namespace Tavi.Engine;

/// <summary>A scene that loads in the background and is switched in only once that is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stops while activation is held.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; }

    internal int BuildIndex { get; }
}
