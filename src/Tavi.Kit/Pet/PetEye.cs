namespace Tavi.Kit.Pet;

/// <summary>One eye of the rig.</summary>
public sealed class PetEye
{
    public PetEye(string name, float x, Colour iris, Colour skin)
    {
        Iris = Ui.Part(Art.Get("pet/eye/iris"), iris);
        Gaze = new SceneObject("Gaze").With(Iris, Ui.Picture("pet/eye/pupil"));
        Lid = Ui.Part(Art.Get("pet/eyelid/lid"), skin).Scaled(1, 0);
        Root = new SceneObject(name).At(x, 2.38f).With(Ui.Picture("pet/eye/white"), Gaze, Ui.Picture("pet/eye/rim"), Lid);
    }

    public SceneObject Root { get; }

    /// <summary>Iris and pupil; moving it a tenth of a unit is a glance.</summary>
    public SceneObject Gaze { get; }

    public SceneObject Iris { get; }

    /// <summary>Its height is 0 when the eye is open and 1 when it is shut.</summary>
    public SceneObject Lid { get; }
}
