namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A platform's picture: sends the platform, its grandparent, back to the pool.</summary>
public class ObicnaSprite : Recycler
{
    protected SceneObject Platform => Object.Parent!.Parent!;

    protected override void Recycle() => Platform.SetActive(false);
}
