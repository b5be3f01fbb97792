namespace Tavi.Gameplay.MiniGames.Flappy;

/// <summary>An obstacle: touching it ends the game.</summary>
public sealed class Impact : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("kraj igre");
        Stage.Find(nameof(Kontrola))?.Send(nameof(Kontrola.KrajIgre));
    }
}
