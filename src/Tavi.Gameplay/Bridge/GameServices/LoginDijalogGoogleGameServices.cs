using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Bridge;

/// <summary>Offers the sign-in, once, to a player who has reached level 5 without it.</summary>
public sealed class LoginDijalogGoogleGameServices : ServicesDialog
{
    /// <summary>Present once the offer has been made.</summary>
    public const string OfferedKey = "DalCeSeLogujeIntro";

    private const int FromLevel = 5;

    public required GPlaySkripta GplaySkripta;
    public required SceneObject DoYouWishToLoadDijalog;

    /// <summary>The error notice.</summary>
    public required SceneObject GreskaKodLogovanjaIliLoadovanja;

    /// <summary>There is a saved game to load.</summary>
    public void ImaLoadIgre() => GiveWayTo(DoYouWishToLoadDijalog, nameof(ImaLoadIgre));

    /// <summary>The saved games could not be listed.</summary>
    public void GreskaKodLogovanja() => GiveWayTo(GreskaKodLogovanjaIliLoadovanja, nameof(GreskaKodLogovanja));

    protected override void OnStart()
    {
        var isDue = Leveli_Glavna.trenutni_nivo >= FromLevel && !Settings.Has(OfferedKey) && !Settings.Has(GPlaySkripta.SignedInKey);
        if (isDue)
        {
            Settings.SetInt(OfferedKey, 1);
        }

        if (!isDue || GplaySkripta.JelLogovan())
        {
            Quit();
        }
    }

    protected override void Accept()
    {
        GplaySkripta.loadujIgruPoLoginu = true;
        GplaySkripta.LogujSe();
    }

    private void GiveWayTo(SceneObject next, string why)
    {
        Log.Info($"Login Dijalog GGS {why}");
        next.SetActive(true);
        Object.SetActive(false);
    }
}
