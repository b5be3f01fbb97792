namespace Tavi.Gameplay.Shell;

/// <summary>Scrolls the tiled picture on its object.</summary>
public sealed class animacijaMaterijala : Component
{
    /// <summary>Tiles a second.</summary>
    public Vector2 uvAnimationRate = Vector2.One;

    private TiledSprite? mat;
    private Vector2 uvOffset;

    protected override void OnStart() => mat = Object.Find<TiledSprite>();

    protected override void OnFrame()
    {
        // Keeping the remainder spares the pattern a jerk as it wraps.
        uvOffset.X %= 1;
        uvOffset += uvAnimationRate * Clock.Delta;
        mat?.Scroll = uvOffset;
    }
}
