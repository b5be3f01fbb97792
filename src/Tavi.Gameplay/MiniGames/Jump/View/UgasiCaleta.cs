namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>An item's picture: sends the item, its parent, back to the pool.</summary>
public sealed class UgasiCaleta : Recycler
{
    protected override void Recycle() => Object.Parent!.SetActive(false);
}
