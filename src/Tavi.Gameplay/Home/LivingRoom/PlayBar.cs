namespace Tavi.Gameplay.Home;

/// <summary>A living room's bar, with its mini-games and its piano: what the home and the tutorial share.</summary>
public abstract class PlayBar : RoomBar
{
    /// <summary>The HUD's object.</summary>
    public required SceneObject Top_interfejs;

    public required SceneObject dugme_mini_games, dugme_klavir;

    /// <summary>The piano.</summary>
    public required SceneObject klavir;

    protected override void OnEnable()
    {
        base.OnEnable();
        klavir.SetActive(false);
    }

    protected override void OnTap(SceneObject button)
    {
        if (button == dugme_mini_games)
        {
            OpenMiniGames();
        }
        else if (button == dugme_klavir)
        {
            OpenPiano();
        }
    }

    protected virtual void OpenMiniGames() => Top_interfejs.Send(nameof(RoomHud.Aktiviraj_Full_Screen), HomeScreen.MiniGames);

    protected virtual void OpenPiano() => klavir.SetActive(true);
}
