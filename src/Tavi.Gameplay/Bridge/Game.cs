namespace Tavi.Gameplay.Bridge;

/// <summary>The host bridge, one for the whole run: almost every operation calls one method of the host by name.</summary>
public sealed class Game : Component
{
    public static Game mGame = null!;

    public void Android_Funkcija_Simple(string ime_funkcije) => Platform.Host.Call(ime_funkcije);

    public void Android_Funkcija_String(string ime_funkcije, string parametar) => Platform.Host.Call(ime_funkcije, parametar);

    public void Android_Funkcija_Int(string ime_funkcije, int parametar) => Platform.Host.Call(ime_funkcije, parametar);

    public void Android_Funkcija_String_Int_Param(string ime_funkcije, string parametar, int parametar_2) =>
        Platform.Host.Call(ime_funkcije, parametar, parametar_2);

    public void Android_Funkcija_String_2_Param(string ime_funkcije, string parametar, string parametar_2) =>
        Platform.Host.Call(ime_funkcije, parametar, parametar_2);

    /// <summary>Shows a saved photo to the device's gallery.</summary>
    public void OsveziGaleriju(string putanja_slike) => Android_Funkcija_String("OsveziGaleriju", putanja_slike);

    public void Share_Photo_FB(string putanja_slike) => Android_Funkcija_String("Share_Photo_FB", putanja_slike);

    public void Share_Photo_Insta(string putanja_slike) => Android_Funkcija_String("Share_Photo_Insta", putanja_slike);

    public void Share_Photos(string putanja_slike)
    {
        Android_Funkcija_String("Share_Photo", putanja_slike);
        Log.Info("Game.game.Share_Photos");
    }

    public void YouTube() => Android_Funkcija_Simple("YouTubeFja");

    public void MoreApps()
    {
        Log.Info("MoreApps");
        Android_Funkcija_Simple("MoreApps");
    }

    public void Rate() => Android_Funkcija_Simple("Rate");

    public void ContactUs() => Android_Funkcija_Simple("ContactUs");

    public void CoolStuff() => Android_Funkcija_Simple("CoolStuff");

    /// <summary>Opens a link.</summary>
    public void OtvoriLink(string link) => Android_Funkcija_String("OtvoriLink", link);

    /// <summary>Opens another game's page.</summary>
    public void OtvoriLinkIgra(string link) => Android_Funkcija_String("OtvoriLinkIgra", link);

    public void OtvoriMail(string link) => Android_Funkcija_String("OtvoriMail", link);

    /// <summary>Likes the game's page.</summary>
    public void Lajkuj() => Android_Funkcija_Simple("Lajkuj");

    public void Lajkuj_2() => Android_Funkcija_Simple("Lajkuj_2");

    /// <summary>Asks whether the game can be rated now.</summary>
    public void Proveri_Net_za_Rate() => Android_Funkcija_Simple("Proveri_Net_za_Rate");

    public void InviteFriends() => Android_Funkcija_Simple("InviteFriends");

    public void ShareUj() => Android_Funkcija_Simple("ShareUj");

    public void Tvitni(int indeks_jezika) => Android_Funkcija_Int("Tvitni", indeks_jezika);

    public void Tvitni_Zaprati() => Android_Funkcija_Simple("Tvitni_Zaprati");

    public void Rusko_Govno() => Android_Funkcija_Simple("Rusko_Govno");

    /// <summary>Takes an advertisement away.</summary>
    public void Skloni_Reklamu() => Android_Funkcija_Simple("Skloni_Reklamu");

    public void Proveri_Net_Za_Daily_Bonus() => Android_Funkcija_Simple("Proveri_Net_Za_Daily_Bonus");

    public void Flurry_Event(string poruka) => Android_Funkcija_String("Flurry_Event", poruka);

    public void Flurry_Event_param(string poruka, string param) => Android_Funkcija_String_2_Param("Flurry_Event_param", poruka, param);

    public void Facebook_Event(string poruka) => Android_Funkcija_String("Facebook_Event", poruka);

    public void Facebook_Event_param(string poruka, int param) => Android_Funkcija_String_Int_Param("Facebook_Event_param", poruka, param);

    /// <summary>Schedules a notification for that many seconds from now.</summary>
    public void Zakazi_notifikaciju_(string tekst_notifikacije, int vreme_notifikacije, int EclId) =>
        Schedule("_Zakazi_notifikaciju", tekst_notifikacije, vreme_notifikacije, EclId);

    /// <summary>Schedules a notification for a local date and time.</summary>
    public void Zakazi_notifikaciju(string tekst_notifikacije, DateTime vreme_notifikacije, int tip_notifikacije) =>
        Schedule("Zakazi_notifikaciju", tekst_notifikacije, (int)(vreme_notifikacije - Clock.Now).TotalSeconds, tip_notifikacije);

    /// <summary>Cancels every notification.</summary>
    public void Otkazi_sve_notifikacije() => Android_Funkcija_Simple("Otkazi_sve_notifikacije");

    /// <summary>Switches the widget on.</summary>
    public void Ukljuci_Widget() => Android_Funkcija_Simple("Ukljuci_Widget");

    public void Iskljuci_Widget() => Android_Funkcija_Simple("Iskljuci_Widget");

    /// <summary>Tells the host that a screen of the system is about to cover the game, and that this is no leaving.</summary>
    public void ZabraniChathead() => Android_Funkcija_Simple("ZabraniChathead");

    /// <summary>Asks whether there is a newer version.</summary>
    public void ProveriUpdate() => Android_Funkcija_Simple("ProveriUpdate");

    public void UpdateUjIgru() => Android_Funkcija_Simple("UpdateUjIgru");

    /// <summary>Shows the reward video if one is ready.</summary>
    public void Video_Reklame()
    {
        if (Adtools_3.imaRewardVideo)
        {
            Adtools_3.PrikaziRewardVideo();
        }
    }

    public void Proveri_Video() => Adtools_3.DaLiImaVideo();

    public void Reklame(int mesto_za_reklamu) => Log.Info($"Reklame : {mesto_za_reklamu}");

    public void SelektovanJezik(string ime_jezika)
    {
    }

    public void LoadujMiniGamesReklamu()
    {
    }

    protected override void OnCreate()
    {
        if (Singleton.Claim(ref mGame, this))
        {
            Object.KeepAcrossScenes();
        }
    }

    private static void Schedule(string method, string text, int seconds, int id)
    {
        if (seconds >= 1)
        {
            Platform.Host.Call(method, text, seconds, id);
        }
    }
}
