using SkiaSharp;
using Tavi.Kit.Pet;

namespace Tavi.Host;

/// <summary>The pictures on the host's sheets: Tavi on a lawn, looking at a thing.</summary>
internal static class Vignette
{
    public static readonly Vector2 Size = new(3.8f, 2.2f);

    private static readonly Expression Interested = new("smile", brows: "raised") { Look = Vector2.UnitX };

    public static SceneObject Of(string thing) => Scene(Interested, thing);

    public static SceneObject Worried(string thing) => Scene(Expression.Worried, thing);

    /// <summary>A picture that fills a square about the object's origin.</summary>
    public static SceneObject Fitted(Picture picture, float side) => Fitted(picture, new Vector2(side));

    public static SceneObject Fitted(Picture picture, Vector2 box)
    {
        var holder = new SceneObject("Picture").With(new SceneObject("Fitted").With(new Sprite().As(out var sprite)));
        sprite.ShowWithin(picture, box);
        return holder;
    }

    /// <summary>A framed window onto a lawn, with the actors in it.</summary>
    public static SceneObject Lawn(Vector2 size, params IEnumerable<ISceneNode> actors) => new SceneObject("Lawn").With(
        Ui.Patch(size.X, size.Y, Palette.Ink, 0.3f),
        new SceneObject("View").With(
            new Mask(size.X - 2 * Ui.Stroke, size.Y - 2 * Ui.Stroke, 0.25f),
            Ui.Patch(size.X, size.Y, Palette.Sky.Lighter(0.55f)),
            Ui.Picture("host/lawn").At(0, -size.Y / 2).Scaled(size.X / Size.X)).With(actors));

    /// <summary>A picture file of what lies within that size about the subject's origin.</summary>
    public static byte[] ToPng(this SceneObject subject, Vector2 size, float pixelsPerUnit)
    {
        using var pixels = Portrait.Of(subject, Box.Around(Vector2.Zero, size), (int)(size.X * pixelsPerUnit));
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SceneObject Scene(Expression face, string thing)
    {
        var pet = new PetRig { Expression = face };
        var breath = new Clip("Breathe", 3).Squash(pet.Body, (0, 1), (1.5f, 1.04f), (3, 1));
        return Lawn(Size,
            Ui.Picture("fx/rays").At(0.85f, 0).Scaled(0.24f).Faded(0.7f).Spinning(30),
            pet.Root.At(-0.85f, -0.9f).Scaled(0.43f).Repeating(breath),
            Fitted(Art.Get(thing), 1.35f).At(0.85f, 0).Bobbing(0.05f).Swaying());
    }
}
