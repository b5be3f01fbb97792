namespace Tavi.Gameplay.MiniGames.WatchOut;

/// <summary>Shows its first child, the crash effect, where it is told to.</summary>
public sealed class PustiEfekat : Component
{
    public void PustiEff(Vector3 poz)
    {
        Object[0].Position = poz;
        Object[0].SetActive(true);
    }
}
