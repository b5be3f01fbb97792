/*
 * Routes taps on the settings rows to switches, to other screens or to platform calls.
 * Kliknuto_dugme asks ToggleOf first, then LinkOf, then the inherited ActionOf, each of which
 * returns null for a row it does not know. The switches flip static flags in Podesavanja, store
 * them and update their check marks. Links to other screens go through HandOverTo, which closes
 * this one.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>The settings screen: three switches, the cloud save, and the way to the languages and the information.</summary>
public sealed class Settings_Ekran() : MenuScreen(HomeScreen.Settings)
{
    public required SceneObject Polje_sound, Polje_notifications, Polje_widget;
    public required SceneObject Polje_language, Polje_how_to_play, Polje_share_and_contact, Polje_more_games;
    public required SceneObject check_sound, check_notfications, check_widget;

    /// <summary>Has a flag for each language slot.</summary>
    public required SceneObject zastavice_jezika_parent;

    // The screens that it leads to, each with the holder of its title board.
    public required SceneObject Ekran_Choose_Language, tabla_za_ekran_choose_language;
    public required SceneObject Ekran_How_to_play, tabla_za_ekran_how_to_play;
    public required SceneObject Ekran_About_us, tabla_za_ekran_about_us;

    public required GPlaySkripta _gplayskripta;

    /// <summary>A row of the list was tapped.</summary>
    public void Kliknuto_dugme(SceneObject row)
    {
        // Switches skip ClickAnd because Toggle plays its own sound, and that only when turning
        // on.
        if (ToggleOf(row) is { } toggle)
        {
            toggle();
        }
        else
        {
            ClickAnd(LinkOf(row) ?? ActionOf(row));
        }
    }

    public void Toggle_Sound() => Toggle(ref Podesavanja.sound_on, Podesavanja.SoundKey, check_sound);

    public void Toggle_Notifications() => Toggle(ref Podesavanja.notifications_on, Podesavanja.NotificationsKey, check_notfications);

    /// <summary>
    /// The widget check comes after Toggle, so the flag and the stored setting already have their
    /// new values when it runs.
    /// </summary>
    public void Toggle_Widget()
    {
        Toggle(ref Podesavanja.widget_on, Podesavanja.WidgetKey, check_widget);
        Komunikacija.Sistem.Proveri_Widget();
    }

    public void Choose_Language() => HandOverTo(Ekran_Choose_Language, tabla_za_ekran_choose_language);

    public void How_To_Play() => HandOverTo(Ekran_How_to_play, tabla_za_ekran_how_to_play);

    /// <summary>Opens the about screen.</summary>
    public void Share_and_contact() => HandOverTo(Ekran_About_us, tabla_za_ekran_about_us);

    public void More_games() => Komunikacija.Sistem.MoreGames();

    public void Save_Game() => IfSignedIn(Komunikacija.Sistem.SaveGame);

    public void Load_Game() => Komunikacija.Sistem.LoadGame();

    /// <summary>Signs in, or out.</summary>
    public void Cool_Stuff() => IfSignedIn(_gplayskripta.IzlogujSe);

    /// <summary>Shows the language's flag.</summary>
    public void Proveri_Jezik() => zastavice_jezika_parent.Children.ShowOnly(Settings.GetInt(Languages.SlotKey));

    /// <summary>Takes the title board up.</summary>
    public void Dizi_Tablu() => PlayOnBoard(BoardRaise);

    /// <summary>
    /// Runs on leaving for the room and also on every hand-over to a subscreen, since HandOverTo
    /// ends with Close.
    /// </summary>
    public override void Close()
    {
        base.Close();
        Bot_interfejs_Dnevna.Instance.PaliKovcezic();
    }

    /// <summary>
    /// The marks are read from the flags at each opening, and the flag picture from the stored
    /// slot, which the languages screen may have changed since the last visit.
    /// </summary>
    protected override void OnEnable()
    {
        check_sound.SetActive(Podesavanja.sound_on);
        check_notfications.SetActive(Podesavanja.notifications_on);
        check_widget.SetActive(Podesavanja.widget_on);
        Proveri_Jezik();
        base.OnEnable();
        Komunikacija.Sistem.AutoSaveKomunikacija();
    }

    protected override void OnStart()
    {
        // A replay started from the how-to-play screen brings the player back there. The stage is
        // cleared before the hand-over, so one finished replay causes one jump and a later start
        // of this screen stays on the settings.
        if (TutorialReplay.Stage == ReplayStage.Ended)
        {
            TutorialReplay.Stage = ReplayStage.None;
            How_To_Play();
        }
    }

    /// <summary>
    /// The flag is passed by reference so that the static field itself flips. The same new value
    /// then goes to the store and to the check mark, which keeps all three in step.
    /// </summary>
    private static void Toggle(ref bool flag, string key, SceneObject check)
    {
        flag = !flag;
        Settings.SetBool(key, flag);
        check.SetActive(flag);
        if (flag)
        {
            Zvuci.mZvuci.Pusti_Zvuk_43();
        }
    }

    /// <summary>A player who is signed out is asked to sign in instead.</summary>
    private void IfSignedIn(Action action) => (_gplayskripta.JelLogovan() ? action : _gplayskripta.LogujSe)();

    /// <summary>
    /// Null means that the row is not a switch, which sends Kliknuto_dugme on to the links.
    /// </summary>
    private Action? ToggleOf(SceneObject row) =>
        row == Polje_sound ? Toggle_Sound
        : row == Polje_notifications ? Toggle_Notifications
        : row == Polje_widget ? Toggle_Widget
        : null;

    private Action? LinkOf(SceneObject row) =>
        row == Polje_language ? Choose_Language
        : row == Polje_how_to_play ? How_To_Play
        : row == Polje_share_and_contact ? Share_and_contact
        : row == Polje_more_games ? More_games
        : null;
}
