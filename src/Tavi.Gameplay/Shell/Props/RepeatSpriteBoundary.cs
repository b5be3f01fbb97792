/*
 * Works out the picture's unscaled size and covers the stretched area with child objects of that
 * size, once, at creation.
 */
namespace Tavi.Gameplay.Shell;

/// <summary>Replaces its object's stretched picture with unstretched tiles, laid leftwards and downwards.</summary>
public sealed class RepeatSpriteBoundary : Component
{
    protected override void OnCreate()
    {
        var sprite = Object.Get<Sprite>();
        var tile = sprite.Bounds.Size / Vector2.Abs(Object.LocalScale);
        // Bounds of 6 by 4 under a scale of 3 by 2 give a 2 by 2 tile, so three columns and two
        // rows.
        var area = tile is { X: > 0, Y: > 0 } ? Vector2.Round(sprite.Bounds.Size) : Vector2.Zero;
        for (var row = 0; row * tile.Y < area.Y; row++)
        {
            for (var column = 0; column * tile.X < area.X; column++)
            {
                Lay(sprite, tile * new Vector2(column, row));
            }
        }

        Lay(sprite, Vector2.Zero);
        sprite.Enabled = false;
    }

    private void Lay(Sprite sprite, Vector2 back) =>
        new SceneObject("Tile") { Position = Object.Position - back.AtDepth() }.With(new Sprite(sprite.Picture)).SetParent(Object);
}
