namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>What Bubble Shoot's screens have in common. Only the screen controller heeds the back key.</summary>
public abstract class BubbleScreen : ButtonPanel
{
    public const string RestartButton = "RestartDugme";
    public const string QuitButton = "QuitDugme";

    /// <summary>Does nothing: the buttons animate themselves.</summary>
    public void AnimateButton(SceneObject button, bool on)
    {
    }

    protected override void OnBackKey()
    {
    }
}
