namespace Tavi.Scenes.MiniGames.FoodDrop;

/// <summary>Leans its object the way that it is being moved, and rights it again.</summary>
internal sealed class LeanIntoMotion : Component
{
    private const float DegreesPerUnit = -110;
    private const float Steepest = 16;
    private const float Easing = 0.2f;

    private float lastX;

    protected override void OnAnimate()
    {
        var lean = Math.Clamp((Object.X - lastX) * DegreesPerUnit, -Steepest, Steepest);
        Object.LocalRotation = Maths.Lerp(Object.LocalRotation, lean, Easing);
        lastX = Object.X;
    }
}
