namespace Tavi.Scenes.MiniGames.Flappy;

/// <summary>Slides a repeating layer that hangs under the camera, by a share of the camera's own travel.</summary>
internal sealed class Parallax(float share, float period) : Component
{
    protected override void OnPhysicsStep() => Object.LocalX = -(Stage.Camera.Object.X * share % period);
}
