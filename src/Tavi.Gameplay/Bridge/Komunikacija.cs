using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Bridge;

/// <summary>
/// Communication: a scene's bridge to the host and the game services, and the receiver of the host's answers.
/// This file holds its life in the scene; the others hold one topic each.
/// </summary>
public sealed partial class Komunikacija : Component
{
    private const float CancelRemindersDelay = 1;
    private const float FirstChestCheckDelay = 0.5f;

    private static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(10);

    /// <summary>The bridge of the scene that is loaded.</summary>
    public static Komunikacija Sistem = null!;

    public required GPlaySkripta GplaySkripta;

    // Only the home has these.
    public SceneObject? SettingsEkran;
    public UpdateBanner? UpdateBanner;
    public EnergyKontroler? EnergyKontroler;

    /// <summary>While this is set, the mini-games' back key calls <see cref="SkloniChartboost"/> and does not go back.</summary>
    public bool Chartboost;

    /// <summary>The game can be rated.</summary>
    public bool is_online;

    /// <summary>The home has caught up after the game came back.</summary>
    public void Resume()
    {
        if (ExitTime.Away > LongAbsence)
        {
            ProveriUpdate();
        }
    }

    /// <summary>Asks the host whether there is a newer version.</summary>
    public void ProveriUpdate() => Game.mGame.ProveriUpdate();

    public void UpdateUjIgru() => Game.mGame.UpdateUjIgru();

    /// <summary>The host has found a newer version.</summary>
    public void ImaUpdate(string ignored) => UpdateBanner?.ImaUpdate();

    public void NemaUpdate(string ignored) => UpdateBanner?.NemaUpdate();

    public void Proveri_Net_za_Rate() => Game.mGame.Proveri_Net_za_Rate();

    public void Ima_Net_za_rate(string ignored) => is_online = true;

    public void Nema_Net_za_rate(string ignored) => is_online = false;

    /// <summary>The host asks for the turn-up-the-volume dialog at the home's next start.</summary>
    public void PumpUpVolume(string ignored) => TopInterfejs.prikaziPumpUpDijalog = true;

    protected override void OnCreate()
    {
        Singleton.Claim(ref Sistem, this);
        if (Settings.GetInt(Podesavanja.NotificationsKey) == 0)
        {
            CallAfter(CancelRemindersDelay, Otkazi_sve_notifikacije);
        }
    }

    protected override void OnStart()
    {
        Proveri_Widget();
        StartRoutine(Proveri_Video_I_Daily_Bonus());
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            AutoSaveKomunikacija();
        }
        else if (kliknuo_link_youtube)
        {
            kliknuo_link_youtube = false;
            YoutubeSubscribovao("");
        }
    }

    protected override void OnDisable() => PayOwedLikes();

    private IEnumerator<Wait> Proveri_Video_I_Daily_Bonus()
    {
        yield return Wait.Seconds(FirstChestCheckDelay);
        if (Adtools_3.imaRewardVideo)
        {
            ImaVideo("");
        }
    }
}
