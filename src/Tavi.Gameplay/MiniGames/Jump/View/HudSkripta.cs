namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The HUD's pause button.</summary>
public sealed class HudSkripta : ButtonPanel
{
    // The back key is the hero's.
    protected override void OnBackKey()
    {
    }

    protected override void OnTap(string name)
    {
        if (name == ArcadeInput.PauseButton)
        {
            Stage.Find(Pudla.ObjectName)?.Send(nameof(Pudla.Pauziraj));
        }
    }
}
