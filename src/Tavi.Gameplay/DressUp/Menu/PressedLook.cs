/*
 * Switches between a button's two faces, and shows the released one on disabling, so none reopens
 * pressed.
 */
namespace Tavi.Gameplay.DressUp;

/// <summary>A button's two faces.</summary>
public sealed class PressedLook(SceneObject pressed, SceneObject released) : Component
{
    public void Show(bool isPressed)
    {
        pressed.SetActive(isPressed);
        released.SetActive(!isPressed);
    }

    protected override void OnDisable() => Show(false);
}
