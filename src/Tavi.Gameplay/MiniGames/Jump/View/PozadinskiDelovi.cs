namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A piece of the background that comes by again as a cloud does, unless it has ever been switched off.</summary>
public sealed class PozadinskiDelovi : OblakSprite
{
    private bool disable;

    protected override bool IsLeftBehind => !disable && IsBelowCamera;

    protected override void OnDisable() => disable = true;
}
