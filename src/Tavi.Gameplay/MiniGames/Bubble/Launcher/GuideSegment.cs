namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>One straight stretch of the aiming guide: a line of dots that march along it.</summary>
public sealed class GuideSegment(TiledSprite dots) : Component
{
    private const float DotsPerSecond = 3;

    public Colour Colour
    {
        get => dots.Colour;
        set => dots.Colour = value;
    }

    public void Lay(Vector2 from, Vector2 to)
    {
        Object.Position = ((from + to) / 2).AtDepth();
        Object.Rotation = Maths.Angle(to - from);
        dots.Size = dots.Size with { X = Vector2.Distance(from, to) };
    }

    protected override void OnAnimate() => dots.Scroll = new Vector2((dots.Scroll.X - DotsPerSecond * Clock.Delta) % 1, 0);
}
