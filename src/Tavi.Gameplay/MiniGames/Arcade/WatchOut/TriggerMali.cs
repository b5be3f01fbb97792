namespace Tavi.Gameplay.MiniGames.WatchOut;

/// <summary>On a small figure: touching a big one is a crash.</summary>
public sealed class TriggerMali : Component
{
    /// <summary>Part of the name of every big figure.</summary>
    public const string Big = "Veliki";

    public required SceneObject Efekat;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name.Contains(Big, StringComparison.Ordinal))
        {
            Efekat.SetActive(true);
            Stage.Find(KontrolaWatchOut.ObjectName)?.Send(nameof(KontrolaWatchOut.Poginuo));
            Stage.Find(nameof(PustiEfekat))?.Send(nameof(PustiEfekat.PustiEff), Object.Position);
            Object.SetActive(false);
        }
    }
}
