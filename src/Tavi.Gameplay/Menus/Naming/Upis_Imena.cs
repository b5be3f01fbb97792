/*
 * Lets the player name the pet, storing each non-blank text as it is typed. Enabling opens the
 * keyboard at once and raises the dialog. Either closing button only hides the dialog; OnDisable
 * then takes the last text, closes the keyboard and brings up the try-these prompt.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>The name field of the naming dialog, which is its object's parent. The try-these prompt follows it.</summary>
public sealed class Upis_Imena : NameField
{
    private const string LivingRoomEnteredKey = "ulazak_u_dnevnu";
    private const int NamingSeen = 3;
    private const float RaisedHeight = 2;
    private const float FadedName = 0.25f;

    public static Upis_Imena Instance = null!;

    public required SceneObject dugme_edit, dugme_close, dugme_later;
    public required SceneObject Try_these_dijalog;

    private SceneObject Dialog => Object.Parent!;

    public override void Kliknuto_dugme()
    {
        Dialog.LocalY = RaisedHeight;
        // Set before the base call, which opens the keyboard with this text.
        pom = StoredName;
        base.Kliknuto_dugme();
    }

    public override void UgasiTastaturu()
    {
        base.UgasiTastaturu();
        Dialog.LocalY = 0;
        // Comes after the base call, whose last read may have faded the name again.
        ime_karaktera_tekst.Object.Opacity = 1;
    }

    /// <summary>With nothing typed the last name stays, faintly, and the cursor waits clear of it for the letter that takes its place.</summary>
    protected override void Take(string typed)
    {
        var isBlank = string.IsNullOrWhiteSpace(typed);
        ime_karaktera_tekst.Object.Opacity = isBlank ? FadedName : 1;
        if (isBlank)
        {
            PlaceCursorBeforeName();
        }
        else
        {
            Rename(typed);
        }
    }

    protected override void OnTap(SceneObject target)
    {
        if (target == dugme_edit)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            ToggleKeyboard();
        }
        else if (target == dugme_close || target == dugme_later)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            Dialog.SetActive(false);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        Stage.Camera.Background = Colour.Hex(0x000000);
        // Only this one value moves on to 3; any other progress is left as it is.
        if (Settings.GetInt(TopInterfejs.TutorialEndKey) == TopInterfejs.TutorialEndSeen)
        {
            Settings.SetInt(TopInterfejs.TutorialEndKey, NamingSeen);
        }

        base.OnEnable();
        // Must follow the base call, which sets the max_duzina that limits the keyboard's text.
        Kliknuto_dugme();
    }

    protected override void OnDisable()
    {
        // Runs first because closing the keyboard can still store a name, which the check for an
        // empty one must see.
        base.OnDisable();
        Settings.SetInt(LivingRoomEnteredKey, 1);
        if (StoredName.Length == 0)
        {
            Rename(DefaultName);
        }

        Try_these_dijalog.SetActive(true);
    }
}
