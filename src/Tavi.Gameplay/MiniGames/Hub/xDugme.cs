namespace Tavi.Gameplay.MiniGames;

/// <summary>X button: a release over an object of this name starts Flappy.</summary>
public sealed class xDugme : Component
{
    protected override void OnFrame()
    {
        if (Input.Released && ArcadeInput.NameUnderPointer == nameof(xDugme))
        {
            Director.Load(SceneIndex.Flappy);
        }
    }
}
