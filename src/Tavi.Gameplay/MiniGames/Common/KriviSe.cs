namespace Tavi.Gameplay.MiniGames;

/// <summary>Tilts a flying figure's picture by the vertical speed of the body above it.</summary>
public sealed class KriviSe : Component
{
    private const float DegreesPerSpeed = 3;
    private const float Steepest = 45;

    protected override void OnPhysicsStep() =>
        Object.Rotation = Math.Clamp(DegreesPerSpeed * Object.Parent!.Get<Body>().Velocity.Y, -Steepest, Steepest);
}
