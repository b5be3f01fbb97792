namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>Switches its own object off, whichever way it leaves the view.</summary>
public sealed class Platt : Recycler
{
    protected override bool IsLeftBehind => !Pudla.Mrtav;

    protected override void Recycle() => Object.SetActive(false);
}
