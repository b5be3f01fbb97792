namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>Removes an effect after its time, and sets the gravity that effects fall by.</summary>
public sealed class unistiSebubble : Component
{
    private const float Gravity = -20;

    public required float time;

    protected override void OnStart()
    {
        Physics.Gravity = new Vector2(0, Gravity);
        Object.Destroy(time);
    }
}
