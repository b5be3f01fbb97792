namespace Tavi.Engine;

public static class PictureFitting
{
    /// <summary>Shows a picture in the middle of the sprite's object, as large as the box allows with its shape kept.</summary>
    public static void ShowWithin(this Sprite sprite, Picture picture, Vector2 box)
    {
        var room = box / picture.Bounds.Size;
        (sprite.Picture, sprite.Offset) = (picture, -picture.Bounds.Centre);
        sprite.Object.Scaled(Math.Min(room.X, room.Y));
    }
}
