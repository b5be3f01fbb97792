namespace Tavi.Gameplay.MiniGames.Mastermind;

/// <summary>An explanation that any tap closes.</summary>
public sealed class ObjashnjenjeMaster : Component
{
    protected override void OnFrame()
    {
        if (Input.Released)
        {
            Object.SetActive(false);
        }
    }
}
