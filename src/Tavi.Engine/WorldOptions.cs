namespace Tavi.Engine;

/// <summary>All that a world takes from outside. The window and the test rig differ only in these.</summary>
public sealed record WorldOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>The scenes, by build index.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required StoredSettings Settings { get; init; }

    public required PlatformServices Platform { get; init; }

    public required ILog Log { get; init; }

    public required TimeProvider Time { get; init; }

    public int Seed { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    public bool DevKeys { get; init; }
}
