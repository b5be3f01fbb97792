namespace Tavi.Gameplay.Bridge;

// Advertisements, and the chest that offers the reward video.
public sealed partial class Komunikacija
{
    /// <summary>The living room's chest.</summary>
    public SceneObject? kovcezic;

    /// <summary>Shows the chest exactly when the home has a video to offer.</summary>
    public void ImaVideo(string ignored)
    {
        var offered = SceneIndex.IsHome && Adtools_3.imaRewardVideo;
        Log.Info(offered ? "Ima video pojavi kovceg!" : "Nema video kovceg nestaje!");
        Osvezi_Shop();
        kovcezic?.SetActive(offered);
    }

    /// <summary>The host has no video.</summary>
    public void NemaVideo(string ignored)
    {
        if (SceneIndex.IsHome)
        {
            Osvezi_Shop();
            kovcezic?.SetActive(false);
        }
    }

    /// <summary>The host reports a watched video.</summary>
    public void Odgledan_Video(string ignored)
    {
        Dodaj_(novcici_za_free_video);
        AfterVideo();
    }

    /// <summary>The host reports a video that failed.</summary>
    public void Greska_Video(string ignored) => AfterVideo();

    public void Video_Reklame()
    {
        Eventi("Video Reklame");
        UgasiZvukVideo();
        Game.mGame.Video_Reklame();
    }

    /// <summary>Silences the game for a video.</summary>
    public void UgasiZvukVideo() => Mixer.MasterVolume = 0;

    public void VratiZvukPosleVidea() => Mixer.MasterVolume = 1;

    /// <summary>Notes a place for an advertisement.</summary>
    public void Reklame(string mesto_za_reklamu) => Log.Info($"Reklame : {mesto_za_reklamu}");

    public void Reklame_(int mesto_za_reklamu)
    {
        Reklame($"{mesto_za_reklamu}");
        Game.mGame.Reklame(mesto_za_reklamu);
    }

    public void LoadujMiniGamesReklamu() => Game.mGame.LoadujMiniGamesReklamu();

    /// <summary>The back key's hook for dismissing an advertisement. The host's sheets take that key themselves.</summary>
    public void SkloniChartboost()
    {
    }

    public void Prikazan_Chartboost(string ignored)
    {
    }

    public void Sklonjen_Chartboost(string ignored)
    {
    }

    private void AfterVideo()
    {
        ImaVideo("");
        VratiZvukPosleVidea();
    }
}
