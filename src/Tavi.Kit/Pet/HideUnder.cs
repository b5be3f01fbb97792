namespace Tavi.Kit.Pet;

/// <summary>Hides its object's sprite while anything is worn in one of the holders.</summary>
internal sealed class HideUnder(params SceneObject[] holders) : Component
{
    protected override void OnLateFrame()
    {
        var covered = false;
        foreach (var holder in holders)
        {
            for (var i = 0; i < holder.ChildCount; i++)
            {
                covered |= holder[i].IsOn;
            }
        }

        Object.Get<Sprite>().Enabled = !covered;
    }
}
