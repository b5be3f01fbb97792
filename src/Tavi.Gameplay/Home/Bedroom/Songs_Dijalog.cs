namespace Tavi.Gameplay.Home;

/// <summary>The radio's list of songs. A song plays on when the list is closed, whatever the sound setting.</summary>
public sealed class Songs_Dijalog : Component
{
    private const int NoSong = -1;

    /// <summary>Each song's title while it is silent, its title while it plays, and its length.</summary>
    public required IReadOnlyList<Label> Tekstovi_off, Tekstovi_on, Tekstovi_trajanja;

    /// <summary>What a song's button shows while it plays.</summary>
    public required IReadOnlyList<SceneObject> pause_buttons;

    /// <summary>The songs.</summary>
    public required IReadOnlyList<SoundSource> pesmice;

    /// <summary>A song plays for as long as its object is on.</summary>
    public required IReadOnlyList<SceneObject> pesmice_go;

    /// <summary>The songs' buttons.</summary>
    public required SceneObject[] Dugmici;

    public required SceneObject Dugme_exit;
    public required TopInterfejs TopInterfejs;

    /// <summary>The song that is playing.</summary>
    public int indeks_pustene_pesme = NoSong;

    private readonly TapRule tap = new();

    public bool IsPlaying => indeks_pustene_pesme != NoSong;

    /// <summary>Whole minutes and seconds, as in 2:05.</summary>
    public static string LengthText(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    /// <summary>Plays one song in place of any other.</summary>
    public void Ukljuci_Pesmu(int indeks)
    {
        indeks_pustene_pesme = indeks;
        for (var song = 0; song < Dugmici.Length; song++)
        {
            var plays = song == indeks;
            pause_buttons[song].SetActive(plays);
            Tekstovi_on[song].Object.SetActive(plays);
            Tekstovi_off[song].Object.SetActive(!plays);
            pesmice_go[song].SetActive(plays);
        }
    }

    /// <summary>Stops the music.</summary>
    public void Deaktiviraj_Sve() => Ukljuci_Pesmu(NoSong);

    /// <summary>Stops the music, for callers outside the dialog.</summary>
    public void Iskljuci_spolja() => Deaktiviraj_Sve();

    public void Close() => Object.SetActive(false);

    protected override void OnEnable()
    {
        TopInterfejs.Deaktiviraj_Speech_I_Think_Bubbles();
        for (var song = 0; song < pesmice.Count; song++)
        {
            Tekstovi_trajanja[song].Text = LengthText(pesmice[song].Clip?.Length ?? 0);
        }

        // A tap on a radio that is playing only switches it off.
        var wasPlaying = IsPlaying;
        Deaktiviraj_Sve();
        if (wasPlaying)
        {
            Close();
        }
    }

    protected override void OnFrame()
    {
        var button = tap.Poll();
        if (button == Dugme_exit)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            Close();
        }
        else if (Array.IndexOf(Dugmici, button) is >= 0 and var song)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            Ukljuci_Pesmu(song == indeks_pustene_pesme ? NoSong : song);
        }
    }
}
