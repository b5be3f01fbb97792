namespace Tavi.Gameplay.Bridge;

/// <summary>The rule for components of which only one may live: the first stays, and a later one destroys its own object.</summary>
internal static class Singleton
{
    /// <summary>Answers whether the newcomer is now the one.</summary>
    public static bool Claim<T>(ref T instance, T newcomer)
        where T : Component
    {
        if (instance is { IsAlive: true })
        {
            newcomer.Object.Destroy();
            return false;
        }

        instance = newcomer;
        return true;
    }
}
