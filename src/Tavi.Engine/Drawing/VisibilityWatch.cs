namespace Tavi.Engine;

/// <summary>Tells the components of its object when a rectangle about the object comes on screen or leaves it.</summary>
public sealed class VisibilityWatch(float width, float height) : Component
{
    public bool IsVisible { get; private set; }

    protected override void OnLateFrame()
    {
        var visible = Box.Around(Vector2.Zero, new Vector2(width, height)).Transformed(Object.ToWorld).Overlaps(Stage.Camera.View);
        if (visible == IsVisible)
        {
            return;
        }

        IsVisible = visible;
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i].IsRunning)
            {
                Object.Components[i].Run(visible ? Step.BecameVisible : Step.BecameInvisible);
            }
        }
    }

    protected override void OnDisable() => IsVisible = false;
}
