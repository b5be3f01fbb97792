namespace Tavi.Scenes.Home;

/// <summary>Lets its object's mask show a picture from the top down, as far as a cover's height says.</summary>
internal sealed class TopShare(SceneObject cover, float top, float height) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var mask = Object.Get<Mask>();
        var shown = height * cover.LocalScale.Y;
        (mask.Size, mask.Offset) = (mask.Size with { Y = shown }, new Vector2(0, top - shown / 2));
    }
}
