namespace Tavi.Gameplay.Bridge;

// Notifications, the widget, links and photos: requests that the host carries out alone.
public sealed partial class Komunikacija
{
    // What the host can share a photo with.
    public static bool ima_Share_Photo = true;
    public static bool ima_facebook_app;
    public static bool ima_instagram_app;

    /// <summary>Schedules a notification for that many seconds from now.</summary>
    public void Zakazi_notifikaciju_(string tekst_notifikacije, int vreme_notifikacije, int EclId) =>
        Game.mGame.Zakazi_notifikaciju_(tekst_notifikacije, vreme_notifikacije, EclId);

    /// <summary>Cancels every notification.</summary>
    public void Otkazi_sve_notifikacije() => Game.mGame.Otkazi_sve_notifikacije();

    /// <summary>Switches the widget as the player's setting says.</summary>
    public void Proveri_Widget()
    {
        if (Podesavanja.widget_on)
        {
            Ukljuci_Widget();
        }
        else
        {
            Iskljuci_Widget();
        }
    }

    public void Ukljuci_Widget() => Game.mGame.Ukljuci_Widget();

    public void Iskljuci_Widget() => Game.mGame.Iskljuci_Widget();

    public void Rate() => Logged(nameof(Rate)).Rate();

    public void MoreGames() => Logged(nameof(MoreGames)).MoreApps();

    public void ContactUs() => Logged(nameof(ContactUs)).ContactUs();

    public void CoolStuff() => Logged(nameof(CoolStuff)).CoolStuff();

    /// <summary>Opens a link.</summary>
    public void OtvoriLink(string link) => Logged(nameof(OtvoriLink)).OtvoriLink(link);

    /// <summary>Opens another game's page.</summary>
    public void OtvoriIgru(string link) => Game.mGame.OtvoriLinkIgra(link);

    public void OtvoriMail(string atresa) => Game.mGame.OtvoriMail(atresa);

    /// <summary>Shows a saved photo to the device's gallery.</summary>
    public void OsveziGaleriju(string putanja_slike) => Game.mGame.OsveziGaleriju(putanja_slike);

    /// <summary>Opens the system's share screen, which on a desktop is the host's.</summary>
    public void Share_Photos(string putanja_slike)
    {
        Eventi("SHARE IMAGE");
        Logged(putanja_slike).Share_Photos(putanja_slike);
        Log.Info("Sacuvaj sliku");
    }

    public void Share_Photo_FB(string putanja_slike)
    {
        Eventi("SHARE IMAGE - Facebook");
        Game.mGame.Share_Photo_FB(putanja_slike);
    }

    public void Share_Photo_Insta(string putanja_slike)
    {
        Eventi("SHARE IMAGE - Instagram");
        Game.mGame.Share_Photo_Insta(putanja_slike);
    }

    public void Ima_Share_Photos(string ignored)
    {
        Log.Info(nameof(Ima_Share_Photos));
        ima_Share_Photo = true;
    }

    public void ImaFacebookApp(string ignored) => ima_facebook_app = true;

    public void NemaFacebookApp(string ignored) => ima_facebook_app = false;

    public void ImaInstagramApp(string ignored) => ima_instagram_app = true;

    public void NemaInstagramApp(string ignored) => ima_instagram_app = false;

    private static Game Logged(string line)
    {
        Log.Info(line);
        return Game.mGame;
    }
}
