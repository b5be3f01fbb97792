namespace Tavi.Gameplay.MiniGames.WatchOut;

/// <summary>Tells the controller that a crossing is over.</summary>
public class ZavrshioSkok : Component
{
    public void Hop() => Stage.Find(KontrolaWatchOut.ObjectName)?.Send(nameof(KontrolaWatchOut.KrajJedne));
}
