namespace Tavi.Engine;

/// <summary>Fills a rectangle about its object with copies of a picture, each centred in its tile.</summary>
public sealed class TiledSprite(string picture, Vector2 tileSize) : Renderer
{
    private Memo<(Picture Picture, Vector2 TileSize, Vector2 Size, Vector2 Scroll)> look;

    public Picture Picture { get; set; } = Art.Get(picture);

    public Vector2 TileSize { get; set; } = tileSize;

    public Vector2 Size { get; set; } = tileSize;

    /// <summary>In tiles. Raising it slides the pattern left and down.</summary>
    public Vector2 Scroll { get; set; }

    public override Box LocalBounds => Box.Around(Vector2.Zero, Size);

    private protected override bool IsUnaltered() => look.Same((Picture, TileSize, Size, Scroll));

    internal override void Draw(Brush brush)
    {
        var area = LocalBounds;
        var first = area.Min + TileSize * (new Vector2(0.5f) - (Scroll - Vector2.Round(Scroll, MidpointRounding.ToNegativeInfinity)));
        var beyond = area.Max + TileSize / 2;
        brush.Canvas.Save();
        brush.Clip(brush.Matrix, area, 0);
        for (var y = first.Y; y < beyond.Y; y += TileSize.Y)
        {
            for (var x = first.X; x < beyond.X; x += TileSize.X)
            {
                brush.Draw(Picture, Matrix3x2.CreateTranslation(x, y) * brush.Matrix, Colour, bakeTint: true);
            }
        }

        brush.Canvas.Restore();
    }
}
