/*
 * Plays the banner's clip forwards when its object is enabled, and backwards on a tap or when its
 * time runs out. OnEnable starts Expire, and OnFrame polls for a tap on either button. Both ways
 * out lead to Close_this_ekran, where zatvara keeps a second Withdraw from starting while one is
 * under way.
 */
namespace Tavi.Gameplay.Bridge;

/// <summary>Offers a newer version until it is answered, or for 200 seconds.</summary>
public sealed class UpdateAvailableBanner : Component
{
    /// <summary>The clip that lowers the banner.</summary>
    public const string ClipName = "spusti_baner_update";

    private const float ClosingSpeed = -1.5f;

    public required SceneObject DugmeInstall;
    public required SceneObject DugmeQuit;

    private readonly TapRule tap = new();

    /// <summary>The banner's life, in seconds.</summary>
    private readonly float zivot_banera = 200;

    /// <summary>The banner is closing.</summary>
    private bool zatvara;

    private ClipPlayer Player => Object.Get<ClipPlayer>();

    public void Close_this_ekran()
    {
        if (!zatvara)
        {
            StartRoutine(Withdraw());
        }
    }

    public void SetujZabranuPokazivanja()
    {
    }

    public void Klik_na_dole_na_dugme(SceneObject dugme)
    {
    }

    protected override void OnEnable()
    {
        // The object is only deactivated at the end, with zatvara set and the clip speed at -1.5.
        // Both are reset here, or the next showing could not be closed.
        zatvara = false;
        Player[ClipName].Speed = 1;
        Player.Restart(ClipName);
        StartRoutine(Expire());
    }

    protected override void OnFrame()
    {
        var tapped = tap.Poll();
        if (tapped != DugmeInstall && tapped != DugmeQuit)
        {
            return;
        }

        Zvuci.mZvuci.Pusti_Zvuk_8_();
        if (tapped == DugmeInstall)
        {
            Komunikacija.Sistem.UpdateUjIgru();
        }

        // Either button closes the banner; install asks for the update first.
        Close_this_ekran();
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(zivot_banera);
        Close_this_ekran();
    }

    private IEnumerator<Wait> Withdraw()
    {
        zatvara = true;
        Player[ClipName].Speed = ClosingSpeed;
        Player.Play(ClipName);
        yield return Wait.Seconds(Player[ClipName].Length);
        Object.SetActive(false);
    }
}
