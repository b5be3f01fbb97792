namespace Tavi.Gameplay.Menus;

/// <summary>A field that shows the pet's name and stores it as it is typed.</summary>
public abstract class NameField : Component
{
    public const string NameKey = "ime_karaktera_";
    public const string DefaultName = "TAVI";

    private const float CheckInterval = 0.1f;
    private const float CursorGap = 0.05f;

    /// <summary>Wider before a name that is to be replaced, so that the cursor does not read as part of it.</summary>
    private const float WaitingGap = 0.15f;

    /// <summary>Shows the name.</summary>
    public required Label ime_karaktera_tekst;

    public required SceneObject Kursor;

    /// <summary>The keyboard, from its opening until the last of its text has been taken.</summary>
    protected TextEntry? keyboard;

    /// <summary>The text that the keyboard opens with.</summary>
    protected string pom = "";

    /// <summary>The name before the typing began.</summary>
    protected string ime_kar = DefaultName;

    /// <summary>A name must be shorter than this.</summary>
    protected int max_duzina = 10;

    private readonly TapRule tap = new();

    /// <summary>When the keyboard was last read.</summary>
    private float Vreme;

    public static string StoredName => Settings.GetString(NameKey, DefaultName);

    /// <summary>What was last pressed.</summary>
    public SceneObject? temp_transform => tap.Remembered;

    /// <summary>Opens the keyboard.</summary>
    public virtual void Kliknuto_dugme()
    {
        (keyboard, ime_kar) = (Input.Keyboard, StoredName);
        keyboard.Open(pom, max_duzina - 1);
        Kursor.SetActive(true);
        PlaceCursor();
    }

    /// <summary>Closes the keyboard, and keeps what was typed since it was last read.</summary>
    public virtual void UgasiTastaturu()
    {
        ReadKeyboard();
        keyboard?.Close();
        keyboard = null;
        Kursor.SetActive(false);
    }

    /// <summary>Deals with the keyboard's text, which may be empty but is never too long.</summary>
    protected abstract void Take(string typed);

    /// <param name="target">Whatever was tapped, which need not belong to the field.</param>
    protected abstract void OnTap(SceneObject target);

    protected void ToggleKeyboard() => (keyboard is null ? (Action)Kliknuto_dugme : UgasiTastaturu)();

    /// <summary>Shows a name and stores it.</summary>
    protected void Rename(string name)
    {
        ime_karaktera_tekst.Text = name;
        Settings.SetString(NameKey, name);
        PlaceCursor();
    }

    protected override void OnEnable()
    {
        ime_karaktera_tekst.Text = ime_kar = StoredName;
        max_duzina = Podesavanja.varijanta_aspect_ratia switch { 1 or 2 => 10, 3 or 4 => 11, 5 => 13, _ => max_duzina };
    }

    protected override void OnDisable()
    {
        if (keyboard is not null)
        {
            UgasiTastaturu();
        }
    }

    protected override void OnFrame()
    {
        if (keyboard is not null && (Input.Back || !keyboard.IsOpen))
        {
            UgasiTastaturu();
        }
        else if (Clock.RealTime - Vreme > CheckInterval)
        {
            ReadKeyboard();
        }

        if (tap.Poll() is { } target)
        {
            OnTap(target);
        }
    }

    private void ReadKeyboard()
    {
        Vreme = Clock.RealTime;
        if (keyboard?.Text is { } typed && typed.Length < max_duzina)
        {
            Take(typed);
        }
    }

    /// <summary>Before the shown name, where a name typed in the chosen language begins.</summary>
    protected void PlaceCursorBeforeName() => PlaceCursorBeside(onRight: Languages.ReadsRightToLeft, WaitingGap);

    /// <summary>Behind the last letter, which is on the left of a name written from the right.</summary>
    private void PlaceCursor() => PlaceCursorBeside(onRight: !ime_karaktera_tekst.RunsRightToLeft, CursorGap);

    /// <summary>The cursor and the name share their parent.</summary>
    private void PlaceCursorBeside(bool onRight, float gap)
    {
        var (x, lines) = (ime_karaktera_tekst.Object.LocalX, ime_karaktera_tekst.LocalBounds);
        Kursor.LocalX = onRight ? x + lines.Max.X + gap : x + lines.Min.X - gap;
    }
}
