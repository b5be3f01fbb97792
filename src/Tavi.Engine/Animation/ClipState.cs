namespace Tavi.Engine;

/// <summary>Where a player stands in one of its clips.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;

    public float Length => clip.Length;

    public float Time { get; set; }

    /// <summary>A negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1;
}
