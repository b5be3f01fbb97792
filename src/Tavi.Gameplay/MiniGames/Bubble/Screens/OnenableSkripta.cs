namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>On a page: aiming waits from the moment that the page shows.</summary>
public sealed class OnenableSkripta : Component
{
    protected override void OnEnable() => kontrolerEkrana.aktivanTutorijal = true;
}
