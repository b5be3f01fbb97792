namespace Tavi.Gameplay.MiniGames.Direz;

/// <summary>Hides the pause button while its own object shows.</summary>
public sealed class GasiHUDSmash : Component
{
    public required SceneObject hudPauza;

    protected override void OnEnable() => hudPauza.SetActive(false);

    protected override void OnDisable() => hudPauza.SetActive(true);
}
