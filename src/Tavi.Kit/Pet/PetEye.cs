/*
 * Builds one eye as a small tree of pictures and lets the face redraw it. The constructor keeps
 * hold of the parts that change, and PetFace calls Show in each late frame and on a change of
 * expression.
 */
namespace Tavi.Kit.Pet;

/// <summary>One eye of the rig.</summary>
public sealed class PetEye
{
    private static readonly Vector2 Reach = new(0.1f, 0.11f);

    private readonly SceneObject gaze;
    private readonly Sprite oddGaze = new();
    private readonly Sprite lid;

    public PetEye(string name, float x, Colour iris, Colour skin)
    {
        lid = new Sprite { Colour = skin };
        Iris = Ui.Part(Art.Get("pet/eye/iris"), iris);
        // Mirrors the lid for the left eye: an x of -0.51 gives a scale of -1. An x of 0 would
        // flatten it to nothing.
        Lid = new SceneObject("Lid").Scaled(Math.Sign(x), 1).With(lid);
        Root = new SceneObject(name).At(x, 2.38f).With(
            Ui.Picture("pet/eye/white"),
            new SceneObject("Gaze").With(Iris, Ui.Picture("pet/eye/pupil")).As(out gaze),
            new SceneObject("Odd gaze").With(oddGaze),
            Ui.Picture("pet/eye/rim"),
            Lid);
    }

    public SceneObject Root { get; }

    public SceneObject Iris { get; }

    /// <summary>Its sprite takes the colour of the skin; the face chooses the picture.</summary>
    public SceneObject Lid { get; }

    internal void Show(Picture? lidPicture, Picture? gazePicture, Vector2 look, float whirl)
    {
        (lid.Picture, oddGaze.Picture) = (lidPicture, gazePicture);
        oddGaze.Object.LocalRotation = whirl;
        // An odd gaze hides iris and pupil together. A look of (1, -1) moves them by (0.1, -0.11).
        gaze.At(look * Reach).Opacity = gazePicture is null ? 1 : 0;
    }
}
