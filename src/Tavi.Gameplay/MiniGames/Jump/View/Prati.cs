namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The camera: follows the hero upward only, and lets the background under it fall at half the speed.</summary>
public sealed class Prati : Component
{
    private const float Lead = 0.5f;
    private const float BackgroundShare = 0.5f;

    /// <summary>The hero.</summary>
    public required SceneObject Kuche;

    public required SceneObject Paralax;

    /// <summary>The camera's height when it last moved.</summary>
    private float prethodnaPoz;

    // It moves when the hero does, so that the two are drawn with the same smoothing.
    protected override void OnPhysicsStep()
    {
        Object.Y = Math.Max(Object.Y, Kuche.Y + Lead);
        Paralax.LocalY += (prethodnaPoz - Object.Y) * BackgroundShare;
        prethodnaPoz = Object.Y;
    }
}
