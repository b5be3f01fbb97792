namespace Tavi.Gameplay.MiniGames.Spikes;

/// <summary>Spikes' pause button. It acts on the release, and leaves the HUD showing.</summary>
public sealed class PauzaSpikes : Component
{
    public required SceneObject pauza_ekran;

    private readonly TapRule taps = new();

    public SceneObject? temp_transform => taps.Remembered;

    protected override void OnFrame()
    {
        if (taps.Poll() == Object)
        {
            Clock.TimeScale = 0;
            pauza_ekran.SetActive(true);
        }

        if (Input.Released)
        {
            taps.Forget();
        }
    }
}
