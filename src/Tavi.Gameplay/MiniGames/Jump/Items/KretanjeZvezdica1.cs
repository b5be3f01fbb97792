namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A collected bone on its way to the HUD. It rides with the camera, which would otherwise outrun it.</summary>
public sealed class KretanjeZvezdica1 : KretanjeZvezdica
{
    protected override void OnStart() => Object.SetParent(Stage.Camera.Object);
}
