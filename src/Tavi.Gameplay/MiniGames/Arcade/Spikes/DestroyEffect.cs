namespace Tavi.Gameplay.MiniGames.Spikes;

/// <summary>A short-lived bubble of the fish's trail.</summary>
public sealed class DestroyEffect : Component
{
    public const float Lifetime = 0.25f;

    /// <summary>A new trail may start: a bubble has gone since the last one appeared.</summary>
    public static bool emituj;

    protected override void OnEnable()
    {
        emituj = false;
        CallAfter(Lifetime, Object.Destroy);
    }

    protected override void OnDestroy() => emituj = true;
}
