namespace Tavi.Gameplay.MiniGames.WatchOut;

/// <summary>The finishing line: a figure that reaches it ends the crossing.</summary>
public sealed class SkriptaOpet : ZavrshioSkok
{
    protected override void OnTriggerEnter(Collider other) => Hop();
}
