namespace Tavi.Gameplay.Shell;

/// <summary>The list of texts: applies a language to a scene's labels and to the tables that other components read.</summary>
public sealed class Spisak_Tekstova : Component
{
    /// <summary>Present once the host has given the first language.</summary>
    private const string HostLanguageKey = "jezik_eclipse";

    private const char NextLanguageKey = 'J';

    /// <summary>The names of the growth stages.</summary>
    public static string[] niz_imena_velicina = ["BABY", "KINDERGARTEN", "KID", "TEEN", "STUDENT", "ADULT"];

    /// <summary>The titles of the dress-up's categories.</summary>
    public static string[] niz_imena_kategorija =
    [
        "DRESS GLAVNA", "DRESS BOJE TELA", "DRESS PATERNI", "DRESS TETOVAZE", "DRESS BOJE OCIJU", "DRESS TREPAVICE", "DRESS NAOCARE",
        "DRESS NOS", "DRESS BRKOVI", "DRESS NOGE", "DRESS RUKE", "DRESS USI", "DRESS REP", "DRESS PERIKE", "DRESS KAPE",
        "DRESS OUTFITS", "DRESS KOSTIMI", "DRESS SOBE DNEVNA", "DRESS SOBE KUHINJA", "DRESS SOBE ZDRAVLJE", "DRESS SOBE SPAVACA",
        "DRESS ZID", "DRESS POD", "DRESS TEPIH", "DRESS ZID DEKOR", "DRESS POD DEKOR",
    ];

    /// <summary>The titles of the food shop's categories.</summary>
    public static string[] niz_imena_groceries_kategorija =
        ["TECNOSTI", "POVRCE", "SUSHI", "VOCE", "OBROK", "MESO", "FAST FOOD", "SLATKISI", "NAPICI"];

    public static string level_string = "LEVEL";

    /// <summary>The texts of the reminders.</summary>
    public static string[] niz_tekstova_za_notifikacije =
        [.. Enumerable.Range((int)Word.ReminderTenDays, 16).Select(position => $"{position}")];

    public List<Tekstovi> tekstovi = [];

    /// <summary>Labels that other components fill from the tables. They only get the language's font.</summary>
    public List<Label> textovi_koji_se_citaju_iz_statickih_stringova = [];

    public Font Normalan = Font.Rounded;
    public Font thaiFont = Font.Thai;
    public Font Ruski = Font.Rounded;

    private readonly IReadOnlyList<string> jezici = Languages.Names;
    private int brojac;
    private bool setovane_osnovne_pozicije_i_skale;

    /// <summary>Changes the language by name.</summary>
    public void Promeni_Jezik(string ime_jezika)
    {
        var name = Languages.Known(ime_jezika);
        Settings.SetString(Languages.ChosenKey, name);
        Settings.SetString(Languages.NameKey, name);
        var language = LanguageFile.Of(name);
        var font = name switch { Languages.Thai => thaiFont, Languages.Russian or Languages.Greek => Ruski, _ => Normalan };
        FillLabels(language, font);
        if (SceneIndex.IsHome)
        {
            textovi_koji_se_citaju_iz_statickih_stringova.ForEach(label => label.Font = font);
            FillHomeTables(language);
        }

        Fill(niz_tekstova_za_notifikacije, language, Word.ReminderTenDays);
    }

    /// <summary>Changes the language by its slot on the languages screen.</summary>
    public void Promeni_Jezik_Po_Indeksu(int indeks)
    {
        var slot = indeks == Languages.RepeatedSlot ? 0 : indeks;
        if (slot >= 0 && slot < jezici.Count)
        {
            Settings.SetInt(Languages.SlotKey, slot);
            Promeni_Jezik(jezici[slot]);
        }
    }

    /// <summary>The host gives the system's language. Only the first such call of an installation counts.</summary>
    public void PromeniJezikECL(string ime_jezika)
    {
        if (!Settings.Has(HostLanguageKey))
        {
            Settings.SetInt(HostLanguageKey, 1);
            Promeni_Jezik_Po_Indeksu(Languages.SlotOf(ime_jezika));
        }
    }

    protected override void OnStart()
    {
        if (!Settings.Has(Languages.ChosenKey))
        {
            Settings.SetInt(Languages.SlotKey, 0);
        }

        Promeni_Jezik(Languages.Current);
    }

    protected override void OnFrame()
    {
        if (Input.DevKeyReleased(NextLanguageKey))
        {
            brojac = (brojac + 1) % jezici.Count;
            Promeni_Jezik(jezici[brojac]);
            Log.Info($"Jezik je : {jezici[brojac]}");
        }
    }

    private static void FillHomeTables(LanguageFile language)
    {
        Fill(niz_imena_velicina, language, Word.StageBaby);
        Fill(niz_imena_kategorija, language, Word.DressUp);
        niz_imena_groceries_kategorija[0] = language[Word.Drinks].Text;
        Fill(niz_imena_groceries_kategorija.AsSpan(1), language, Word.Vegetables);
        level_string = language[Word.Level].Text;
    }

    private static void Fill(Span<string> table, LanguageFile language, Word first)
    {
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = language[first + i].Text;
        }
    }

    private void FillLabels(LanguageFile language, Font font)
    {
        if (!setovane_osnovne_pozicije_i_skale)
        {
            setovane_osnovne_pozicije_i_skale = true;
            tekstovi.ForEach(text => text.CaptureBase());
        }

        foreach (var text in tekstovi.Where(text => text.Tip_doticnog_teksta == Tip_teksta.Standardan_3d_Text))
        {
            text.Show(language, font);
        }
    }
}
