/*
 * Runs the dress-up menu from opening to closing, refilling one fixed set of strip buttons for
 * whichever category is open and raising the pet and rooms meanwhile. OnEnable picks the first
 * category through StartAt, and Aktiviraj_Kategoriju makes the switch there and on later taps. The
 * slider passes taps to the Kliknuto methods, which open a category, dress an item, go back or
 * close. OnFrame then fills in the pictures. Open depends on indeks_aktivne_kategorije, so StartAt
 * has to set that index before Open is first read.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

/// <summary>The dress-up menu, for the pet and for the rooms: it owns the catalogue and shows one category of it at a time.</summary>
public sealed partial class Dress_Up_Glavna : Component
{
    public const string OpeningClip = "za_otvaranje_dress_up_menija_bottom_inter";
    public const string RoomsUpClip = "Sobe_na_gore";
    public const string RoomsDownClip = "Sobe_na_dole";

    /// <summary>The level at which the "new" badges were last reset.</summary>
    private const string BadgeLevelKey = "zapamceni_nivo_dress_up";

    /// <summary>
    /// These poses are values of PetController.Parameter, so they must match the numbers that the
    /// state machines' transitions test.
    /// </summary>
    private const int IdlePose = 0;
    private const int RaisedPose = 1;
    private const int LoweredPose = 2;
    private const float IdleAfterClosing = 0.6f;

    public static Dress_Up_Glavna Instance = null!;

    /// <summary>The category that Back returns to.</summary>
    public static int indeks_zadnje_aktivirane_kategorije;

    /// <summary>The catalogue, by category number.</summary>
    public required Kategorija[] niz_kategorija;

    /// <summary>The parent of the strip's buttons. Its x is the strip's position.</summary>
    public required SceneObject holder_za_dugmice;

    public required Slajder_i_Kliker Slajder_I_Kliker;
    public required SceneObject Dugme_Back;
    public required Label title_kategorije;

    /// <summary>The whole pet, which rises above the menu.</summary>
    public required SceneObject Karakter_ceo;

    /// <summary>The holder of all rooms, which slides up with the pet.</summary>
    public required ClipPlayer Sobe_Sve;

    /// <summary>The rooms, by number.</summary>
    public required SceneObject[] sobe;

    public required SceneObject Top_Interfejs;
    public Menadzer_Podataka Menadzer_Podataka = null!;

    /// <summary>The open category.</summary>
    public int indeks_aktivne_kategorije = -1;

    /// <summary>Each button's picture holder.</summary>
    public IReadOnlyList<SceneObject> parenti_za_slicice => [.. Buttons.Select(button => button.PictureHolder)];

    private static int Level => Leveli_Glavna.trenutni_nivo;

    /// <summary>
    /// Throws while the index is still -1, that is, until StartAt has run.
    /// </summary>
    private Kategorija Open => niz_kategorija[indeks_aktivne_kategorije];

    private IEnumerable<ItemButton> Buttons => holder_za_dugmice.Children.Select(button => button.Get<ItemButton>());

    /// <summary>
    /// Evaluated anew at each loop, so it follows whichever rooms are active at that moment.
    /// </summary>
    private IEnumerable<Skriptica_za_tablu> ShownBoards =>
        sobe.Where(room => room.IsActive).SelectMany(room => room.All<Skriptica_za_tablu>());

    /// <summary>Shows a category on the strip.</summary>
    public void Aktiviraj_Kategoriju(int category)
    {
        // Saves the scroll position of the category being left, so it must run before the next
        // line changes what Open refers to.
        Open.poslednja_zabelezena_pozicija = holder_za_dugmice.LocalX;
        (indeks_zadnje_aktivirane_kategorije, indeks_aktivne_kategorije) = (indeks_aktivne_kategorije, category);
        ForgetTriedOn();
        WithdrawOffer();
        Deselektuj_Sve_Dugmice();
        foreach (var (i, button) in Buttons.Index())
        {
            // Sends the old pictures back to their pools. The button then counts as empty, which
            // is how OnFrame knows to fill it.
            button.Clear();
            // Buttons beyond the last item are hidden. With columns 1.88 wide, button 3 stands in
            // the second column's lower row, at x 0 and y -4.11.
            button.Object.At(StripGrid.Current.PlaceOf(i)).SetActive(i < Open.niz_elemenata.Length);
        }

        ShowSigns();
        // Must precede Setuj_Vrednosti, which places the row at the position given here. That call
        // also sets the scroll limit: ten items make five columns, two more than fit, so at 1.88 a
        // column the left end is -3.76.
        Slajder_I_Kliker.Zadnja_pozicija(Open.poslednja_zabelezena_pozicija);
        Slajder_I_Kliker.Setuj_Vrednosti(Open.niz_elemenata.Length);
        Slajder_I_Kliker.dugme_ok.SetActive(Catalogue.IsRoot(category));
        Dugme_Back.SetActive(!Catalogue.IsRoot(category));
        title_kategorije.Text = TitleOf(category)?.Text() ?? "";
    }

    /// <summary>Starts the open menu afresh at a category.</summary>
    public void StartAt(int category)
    {
        foreach (var each in niz_kategorija)
        {
            each.poslednja_zabelezena_pozicija = 0;
        }

        // Aktiviraj_Kategoriju first saves the strip's x into the open category. With x at 0 and
        // the index already set, it saves a harmless 0 into this same category, and Back's target
        // becomes this category too.
        holder_za_dugmice.LocalX = 0;
        indeks_aktivne_kategorije = category;
        Aktiviraj_Kategoriju(category);
    }

    /// <summary>A button of the strip was tapped.</summary>
    public void Kliknuto_Dugme(int button)
    {
        var category = indeks_aktivne_kategorije;
        // Outside the root categories the first button restores the default instead of choosing an
        // item. This is tested first, so it holds for categories with subcategories too.
        if (button == 0 && !Catalogue.IsRoot(category))
        {
            WithdrawOffer();
            Vrati_Na_Default(category);
        }
        else if (Open.ima_subkategorije)
        {
            Aktiviraj_Kategoriju(Open.niz_elemenata[button].indeks_kategorije_koja_se_otvara_klikom_na_dugme);
            MarkStoredChoice();
        }
        else
        {
            Dress_(category, button, Proveri_Element(category, button));
        }
    }

    public void Kliknuto_Back()
    {
        // Stored choices are read back before the switch, so that leaving a category drops what
        // was only tried on.
        Menadzer_Podataka.Procitaj_Izbor_Za_Dress_Up_Karaktera();
        Menadzer_Podataka.Procitaj_Izbor_Za_Dress_Up_Sobe(Indeks_Aktivne_Sobe());
        Aktiviraj_Kategoriju(indeks_zadnje_aktivirane_kategorije);
        // The switch has just made the category being left the Back target, and a second Back
        // would return there. Its root replaces it: going from root R to S to T, Back shows S, and
        // the next Back shows R.
        indeks_zadnje_aktivirane_kategorije = Catalogue.RootOf(indeks_zadnje_aktivirane_kategorije);
    }

    public void Kliknuto_OK()
    {
        Deaktiviraj_Meni();
        // The pattern also fails on null, so without a bedroom bar no sound plays.
        if (Bot_interfejs_Spavaca.Instance is { IsAlive: true, spavanjac: true })
        {
            Zvuci.mZvuci.Pusti_Zvuk_33();
        }
    }

    public void Close_Escape()
    {
        // Back is shown only outside the roots, so Escape climbs out of a subcategory and closes
        // the menu at a root. It bypasses the slider's handlers, and with them the click sound and
        // the first-OK step to the room.
        if (Dugme_Back.IsActive)
        {
            Kliknuto_Back();
        }
        else
        {
            Kliknuto_OK();
        }
    }

    /// <summary>Closes the menu, and undoes whatever was only tried on.</summary>
    public void Deaktiviraj_Meni()
    {
        WithdrawOffer();
        Menadzer_Podataka.Procitaj_Izbor_Za_Dress_Up_Karaktera();
        Menadzer_Podataka.Procitaj_Izbor_Za_Dress_Up_Sobe_();
        LowerStage();
        Object.SetActive(false);
    }

    public void Deselektuj_Sve_Dugmice() => Slajder_I_Kliker.Deselektuj_Sve_Dugmice();

    /// <summary>Applies the catalogue's resource.</summary>
    public void ProcitajXML()
    {
        CatalogueXml.Apply(Content.ReadText(CatalogueXml.Resource), niz_kategorija, Level);
        Log.Info("Procitao XML");
    }

    /// <summary>A development tool: writes the catalogue as a resource, under the first free name in the data folder.</summary>
    public void Generisi_XML()
    {
        // If Kategorije0.xml and Kategorije1.xml exist, this picks Kategorije2.xml, so no earlier
        // export is overwritten.
        var path = Enumerable.Range(0, int.MaxValue)
            .Select(n => Path.Combine(Platform.DataFolder, $"Kategorije{n}.xml"))
            .First(candidate => !File.Exists(candidate));
        File.WriteAllText(path, CatalogueXml.Write(niz_kategorija));
        Log.Info(path);
        Log.Info("Generisao XML");
    }

    /// <summary>A development tool: logs an array, one element a line.</summary>
    public static void OdstampajNiz<T>(IEnumerable<T> niz, string heading = "") => Log.Info($"{heading}{string.Join('\n', niz)}\n");

    public static void OdstampajNizInt(int[] niz, string category, string name) => OdstampajNiz(niz, $"{category} {name}\n");

    public static void OdstampajNizBool(bool[] niz, string category, string name) => OdstampajNiz(niz, $"{category} {name}\n");

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        // Runs before StartAt, which draws the "new" badges from the flags reset here.
        ResetBadgesAtNewLevel();
        var category = Settings.GetInt(RoomHud.CategoryKey, Catalogue.RoomRoot);
        // A stored number outside the catalogue would break the indexing of niz_kategorija, so it
        // falls back to the room root.
        StartAt(category is >= 0 and < Catalogue.Size ? category : Catalogue.RoomRoot);
        RaiseStage();
        Object.Parent!.Get<ClipPlayer>().Restart(OpeningClip);
    }

    /// <summary>Fills one empty button a frame, and only near the screen, so that a category opens without a stall.</summary>
    protected override void OnFrame()
    {
        // Half the view plus one column: with a view 6 wide and columns of 1.88, buttons within
        // 4.88 of the centre are filled, slightly before they scroll into sight.
        var reach = Stage.Camera.Width / 2 + StripGrid.Current.ColumnWidth;
        for (var i = 0; i < Open.niz_elemenata.Length; i++)
        {
            if (Button(i) is { IsEmpty: true } button && Math.Abs(button.Object.X) < reach)
            {
                button.Show(Open.niz_elemenata[i]);
                return;
            }
        }
    }

    private static void Pose(SceneObject figure, int? pose)
    {
        var machine = figure.Get<StateMachine>();
        machine.Enabled = true;
        // A null pose only enables the machine and leaves its parameter as it was.
        if (pose is { } index)
        {
            machine.SetInt(PetController.Parameter, index);
        }
    }

    private ItemButton Button(int i) => holder_za_dugmice[i].Get<ItemButton>();

    private Word? TitleOf(int category) => category switch
    {
        Catalogue.PetRoot => Word.DressUp,
        Catalogue.RoomRoot => Word.LivingRoom + Indeks_Aktivne_Sobe(),
        _ => Slots.Of(category)?.Title,
    };

    private void ShowSigns()
    {
        // The strip needs at least as many buttons as the largest category has items, since each
        // item is matched to a button by index.
        foreach (var (i, item) in Open.niz_elemenata.Index())
        {
            // Buttons that open a category, and the default button, get no lock or get-it sign,
            // but can still carry the "new" badge.
            Button(i).ShowSigns(Open.ima_subkategorije || i == 0 ? null : item);
            Button(i).NewBadge.SetActive(niz_kategorija.LeadsToNew(item, Level));
        }
    }

    private void ResetBadgesAtNewLevel()
    {
        if (Settings.GetInt(BadgeLevelKey) == Level)
        {
            return;
        }

        Settings.SetInt(BadgeLevelKey, Level);
        foreach (var item in niz_kategorija.Items())
        {
            item.pregledan = false;
        }

        Menadzer_Podataka.Upisi_Pregledane_Elemente();
    }

    private void MarkStoredChoice()
    {
        // Runs after the switch, which clears all marks. A button number has meaning only within
        // its own category, so a choice stored for category 12 marks nothing while 11 is open.
        if (Slots.Of(indeks_aktivne_kategorije) is { IsRoom: false } slot && slot != Slots.Moustache
            && Address.Stored(slot.Key()) is var choice && choice.Category == indeks_aktivne_kategorije)
        {
            Selektuj_Odgovarajuce_Dugme(choice.Button);
        }
    }

    private void RaiseStage()
    {
        Pose(Karakter_ceo, RaisedPose);
        Pose(Karakter_ceo[0], IdlePose);
        Sobe_Sve.Play(RoomsUpClip);
        foreach (var board in ShownBoards)
        {
            board.Idi_nazad();
        }
    }

    private void LowerStage()
    {
        Pose(Karakter_ceo, LoweredPose);
        // No pose is set for the first child here; the next line requests the default animation
        // with a delay of 0.6.
        Pose(Karakter_ceo[0], pose: null);
        Karakter_ceo.Get<Kontroler_Animacije_Karaktera>().Pusti_Default_Animaciju_Posle(IdleAfterClosing);
        Sobe_Sve.Play(RoomsDownClip);
        Top_Interfejs.Send(nameof(TopInterfejs.Vrati_Dugmice_posle_pola_sek));
        foreach (var board in ShownBoards)
        {
            board.Izadji_ispred_posle_pola_sek();
        }
    }
}
