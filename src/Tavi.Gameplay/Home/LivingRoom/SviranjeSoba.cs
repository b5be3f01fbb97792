namespace Tavi.Gameplay.Home;

/// <summary>The piano. Every finger plays the key that it lands on and each key that it slides onto.</summary>
public sealed class SviranjeSoba : Component
{
    /// <summary>A key's object is named by this and the key's number, from 1.</summary>
    public const string KeyPrefix = "Nota";

    public const string CloseButton = "CloseSviranjeDuggme";

    private const int Fingers = 10;
    private const int NoKey = -1;
    private const float NarrowestAspect = 9f / 16;

    /// <summary>The keyboard, which is scaled to the screen's width.</summary>
    public required SceneObject HolderPiano;

    /// <summary>The keys' pictures at rest, and pressed.</summary>
    public required IReadOnlyList<SceneObject> NoteNeaktivne, NoteAktivne;

    public required IReadOnlyList<SoundSource> Note;

    /// <summary>The rest of the bar, which makes way for the piano.</summary>
    public required IReadOnlyList<SceneObject> ostatak_bottom_interfejsa;

    /// <summary>The key that each finger holds.</summary>
    private readonly int[] pomNote = new int[Fingers];

    /// <summary>The player has closed the piano.</summary>
    public event Action? Closed;

    /// <summary>Plays a key from its start, whatever the sound setting.</summary>
    public void PustiNotu(int nota) => Note[nota - 1].Play();

    /// <summary>Closes the piano.</summary>
    public void Izlaz()
    {
        Log.Info("Izlaz");
        Object.Parent?.SetActive(false);
        Closed?.Invoke();
    }

    protected override void OnEnable()
    {
        HolderPiano.Scaled((float)Screen.Width / Screen.Height / NarrowestAspect);
        ostatak_bottom_interfejsa.SetActive(false);
        Array.Fill(pomNote, NoKey);
        ShowKeys();
    }

    protected override void OnDisable() => ostatak_bottom_interfejsa.SetActive(true);

    // Late, so that the press or the back key that closes the piano reaches nothing behind it.
    protected override void OnLateFrame()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            Follow(Input.Touches[i]);
        }

        ShowKeys();
        if (Input.Back)
        {
            Izlaz();
        }
        else if (Input.Pressed && Input.Hit?.Name == CloseButton)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            Izlaz();
        }
    }

    private static int KeyAt(Vector2 point) =>
        Stage.Pick(point)?.Name is { } name && name.StartsWith(KeyPrefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(KeyPrefix.Length), out var key) ? key : NoKey;

    private void Follow(Touch touch)
    {
        if (touch.Finger is < 0 or >= Fingers || touch.Phase == TouchPhase.Stationary)
        {
            return;
        }

        var key = touch.Phase == TouchPhase.Ended ? NoKey : KeyAt(touch.Position);
        if (key != NoKey && (touch.Phase == TouchPhase.Began || key != pomNote[touch.Finger]))
        {
            PustiNotu(key);
        }

        pomNote[touch.Finger] = key;
    }

    private void ShowKeys()
    {
        for (var i = 0; i < NoteAktivne.Count; i++)
        {
            var held = pomNote.Contains(i + 1);
            NoteAktivne[i].SetActive(held);
            NoteNeaktivne[i].SetActive(!held);
        }
    }
}
