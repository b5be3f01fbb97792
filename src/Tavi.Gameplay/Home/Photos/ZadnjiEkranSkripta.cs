namespace Tavi.Gameplay.Home;

/// <summary>The photo album. It takes a photo whenever it opens, and lets the player page, delete and share.</summary>
public sealed partial class ZadnjiEkranSkripta : Component
{
    private const float ShutterPause = 0.25f;
    private const float RowY = -4;

    /// <summary>The places of a bottom row of two, three and four buttons.</summary>
    private static readonly float[][] RowPlaces = [[-1.2f, 1.2f], [-1.75f, 0, 1.75f], [-2, -0.666f, 0.666f, 2]];

    public static ZadnjiEkranSkripta Instance = null!;

    /// <summary>The paths of the photos, oldest first.</summary>
    public List<string> fajlovi = [];

    /// <summary>The position of the shown photo.</summary>
    public int trenutni_r_b_slike;

    /// <summary>The paths of the newest photo and of the newest framed copy.</summary>
    public string putanja = "", putanjaZaSerovanje = "";

    /// <summary>What must not be in a photo.</summary>
    public required IReadOnlyList<SceneObject> Privremeno_Iskljuci;

    public required SceneObject dugme_sledeca_slika, dugme_prethodna_slika, dugme_close;
    public required SceneObject dugme_delete, Dugme_Share_Photo, dugme_share, dugme_share_insta;

    /// <summary>The bottom row, from the left.</summary>
    public required IReadOnlyList<SceneObject> dugmici;

    public required SceneObject Flash;
    public required TopInterfejs TopInterfejs;
    public SceneObject? reclipRecStart;

    /// <summary>The frame of a shared photo.</summary>
    public required Picture predefinisanaTekstura;

    private readonly PhotoFolder folder = new(Platform.DataFolder);
    private readonly TapRule tap = new();
    private Routine? capture;

    private string? ShownPath => fajlovi.ElementAtOrDefault(trenutni_r_b_slike);

    /// <summary>Lists the photos anew.</summary>
    public void Osvezi_Listu_Slika() => fajlovi = folder.List();

    /// <summary>Spreads out the bottom row, without the buttons of apps that are not there.</summary>
    public void PostaviDugmice()
    {
        dugme_share.SetActive(Komunikacija.ima_facebook_app);
        dugme_share_insta.SetActive(Komunikacija.ima_instagram_app);
        var row = dugmici.Where(button => button.IsOn).ToList();
        foreach (var (button, x) in row.Zip(RowPlaces.First(places => places.Length >= row.Count)))
        {
            button.At(x, RowY);
        }
    }

    /// <summary>Brings back what was hidden for the photo.</summary>
    public void Ukljuci_one_privremeno_iskljucene_elemente()
    {
        Privremeno_Iskljuci.SetActive(true);
        PostaviDugmice();
    }

    public void Delete()
    {
        if (ShownPath is { } path && Disk.Try(() => File.Delete(path)))
        {
            fajlovi.Remove(path);
            Show(trenutni_r_b_slike - 1);
        }

        if (fajlovi.Count == 0)
        {
            TopInterfejs.Deaktiviraj_Slikanje();
        }
    }

    public void SharePhotos() => ShareFramed(Komunikacija.Sistem.Share_Photos);

    public void Share() => ShareFramed(Komunikacija.Sistem.Share_Photo_FB);

    public void Share_Insta() => ShareFramed(Komunikacija.Sistem.Share_Photo_Insta);

    /// <summary>The back key.</summary>
    public void Izlaz() => Object.Parent?.Send(nameof(HolderSlikanjeSkripta.Ukljuci_Sve_Sto_Je_Bilo));

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        TopInterfejs.Deaktiviraj_Sve_Tekstove();
        Osvezi_Listu_Slika();
        capture = StartRoutine(Capture());
    }

    // However the album is left, even in the middle of a capture, the HUD gets its buttons back.
    protected override void OnDisable()
    {
        tap.Forget();
        Flash.SetActive(false);
        Privremeno_Iskljuci.SetActive(true);
        reclipRecStart?.SetActive(true);
    }

    protected override void OnPause(bool paused)
    {
        if (paused || capture is { IsRunning: true })
        {
            return;
        }

        Osvezi_Listu_Slika();
        if (fajlovi.Count > 0)
        {
            Show(fajlovi.Count - 1);
            PostaviDugmice();
        }
    }

    protected override void OnFrame()
    {
        if (tap.Poll() is { } button)
        {
            ActionOf(button)?.Invoke();
        }
    }

    private static void SayNotSaved() => Platform.Host.Call("ToastTxt", Word.PhotoNotSaved.Text());

    private Action? ActionOf(SceneObject button) =>
        button == dugme_sledeca_slika ? () => Sledeca_slika(1)
        : button == dugme_prethodna_slika ? () => Sledeca_slika(-1)
        : button == dugme_delete ? Delete
        : button == Dugme_Share_Photo ? SharePhotos
        : button == dugme_share ? Share
        : button == dugme_share_insta ? Share_Insta
        : button == dugme_close ? TopInterfejs.Deaktiviraj_Slikanje
        : null;

    private IEnumerator<Wait> Capture()
    {
        Privremeno_Iskljuci.SetActive(false);
        Object[0][0].Get<TitleBoard>().Idi_nazad();
        putanja = folder.NewPhotoPath(Clock.UtcNow);
        yield return Wait.PhysicsStep;

        if (Disk.Try(() => SafeFile.Write(putanja, World.Current.CapturePng())))
        {
            yield return Wait.Seconds(ShutterPause);
            Zvuci.mZvuci.Pusti_Zvuk_44();
            Flash.SetActive(true);
            yield return Wait.Seconds(ShutterPause);
            fajlovi.Add(putanja);
            Komunikacija.Sistem.OsveziGaleriju(putanja);
        }
        else
        {
            SayNotSaved();
        }

        TopInterfejs.Deaktiviraj_Speech_I_Think_Bubbles();
        Show(fajlovi.Count - 1);
        Ukljuci_one_privremeno_iskljucene_elemente();
    }

    private void ShareFramed(Action<string> share)
    {
        var copy = folder.FramedCopyPath(Clock.Now);
        if (ShownPath is { } path && PhotoFolder.Load(path) is { } photo
            && Disk.Try(() => SafeFile.Write(copy, PhotoFrame.Apply(predefinisanaTekstura, photo))))
        {
            share(putanjaZaSerovanje = copy);
        }
        else
        {
            SayNotSaved();
        }
    }
}
