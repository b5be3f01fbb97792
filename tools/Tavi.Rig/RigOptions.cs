using Tavi.Scenes;

namespace Tavi.Rig;

public sealed record RigOptions
{
    /// <summary>With none, a temporary folder is made, and deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public int Width { get; init; } = WorldOptions.DefaultWidth;

    public int Height { get; init; } = WorldOptions.DefaultHeight;

    public DateTimeOffset StartTime { get; init; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public bool DevKeys { get; init; }

    /// <summary>A logged error throws from the step that caused it.</summary>
    public bool FailsOnError { get; init; } = true;

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = SceneList.All;
}
