namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A cloud's picture: sends its group up, to come by again.</summary>
public class OblakSprite : Recycler
{
    protected override void Recycle() => Object.Parent!.Send(nameof(Oblak.IdiGore));
}
