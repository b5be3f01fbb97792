namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A group of the background.</summary>
public sealed class Oblak : Component
{
    /// <summary>The height after which the background repeats.</summary>
    public const float Period = 100;

    /// <summary>Goes up.</summary>
    public void IdiGore()
    {
        Log.Info("Ide gore");
        Object.LocalY += Period;
    }
}
