namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The kill zone, which trails below the camera.</summary>
public sealed class PratiKameruEnd : Component
{
    public const float Distance = 6;

    public required SceneObject Kamera;

    protected override void OnFrame()
    {
        if (!Pudla.Mrtav)
        {
            Object.Y = Math.Max(Object.Y, Kamera.Y - Distance);
        }
    }
}
