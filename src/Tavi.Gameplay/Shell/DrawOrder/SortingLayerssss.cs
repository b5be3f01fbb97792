namespace Tavi.Gameplay.Shell;

/// <summary>Lifts the pictures of all children but the last to the front of their layer, once.</summary>
public sealed class SortingLayerssss : Component
{
    private const int Lift = 200;

    protected override void OnEnable()
    {
        foreach (var child in Object.Children.SkipLast(1))
        {
            if (child.Find<Sprite>() is { Order: < Lift } sprite)
            {
                sprite.Order += Lift;
            }
        }
    }
}
