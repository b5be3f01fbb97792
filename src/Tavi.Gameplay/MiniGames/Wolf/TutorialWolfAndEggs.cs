namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>The overlay that explains the game. A tap on its background starts play.</summary>
public sealed class TutorialWolfAndEggs : Component
{
    public required SceneObject pozadina;

    /// <summary>The controller's object.</summary>
    public required SceneObject SveWolfAndEggs;

    private readonly TapRule taps = new();

    protected override void OnFrame()
    {
        if (taps.Poll() == pozadina)
        {
            SveWolfAndEggs.Send(nameof(GlavnaSkripta.Pocetak));
            Object.SetActive(false);
        }
    }
}
