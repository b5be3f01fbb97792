namespace Tavi.Scenes.MiniGames.Spikes;

/// <summary>Tips a swimmer's nose up as it rises and down as it sinks, whichever way its parent has turned it.</summary>
internal sealed class NoseIntoMotion(Body body) : Component
{
    private const float DegreesPerSpeed = 4;
    private const float Easing = 0.35f;

    protected override void OnPhysicsStep() =>
        Object.LocalRotation = Maths.Lerp(Object.LocalRotation, DegreesPerSpeed * body.Velocity.Y, Easing);
}
