using Tavi.Gameplay.DressUp;

namespace Tavi.Gameplay.Home;

/// <summary>The shop for food and drink: a town of eight shops and a shelf of potions, where a tap buys one of a thing.</summary>
public sealed partial class Prodavnica_Hrane_I_Pica : Component
{
    public const int PotionCategory = 8;

    private const string EntranceKey = "grad_ukljucen_start";
    private const char EmptyBasketKey = 'A';

    public required SceneObject dugme_forward;
    public required SceneObject dugme_backward;
    public required SceneObject dugme_exit;

    /// <summary>Leads to the free coins.</summary>
    public required SceneObject dugme_novcici;

    /// <summary>The shelves of each category.</summary>
    public required SceneObject[] niz_ekrana;

    /// <summary>The town view.</summary>
    public required SceneObject Ekran_Grad;

    /// <summary>The basket with its buttons.</summary>
    public required SceneObject Korpa_dugmici_tabla;

    /// <summary>The tint of locked items.</summary>
    public required Colour boja_zakljucanih_elemenata;

    /// <summary>Its child 0 is the title board.</summary>
    public required SceneObject Pozadina_title_groceries;

    public required Label text_naslov_kategorije;

    /// <summary>The dialog for a locked item.</summary>
    public required SceneObject Dijalog_zakljucano;

    public required SceneObject _MenadzerPodataka;
    public required TopInterfejs TopInterfejs;

    private readonly TapRule tap;
    private int indeks_aktivne_kategorije;

    /// <summary>The player's level.</summary>
    private int trenutni_nivo;

    /// <summary>The stocks of food and of potions.</summary>
    private int[] namirnice = new int[Stock.Foods.Kinds];
    private int[] napitci = new int[Stock.Potions.Kinds];

    public Prodavnica_Hrane_I_Pica() => tap = new TapRule(IsButton, keepsLastButton: true);

    /// <summary>Always the stored total, since coins may arrive while the shop is open.</summary>
    private static int broj_novcica => Wallet.Coins;

    private Prodavnica_Item[] ShownItems => kategorije_[indeks_aktivne_kategorije].itemi;

    /// <summary>Says where the shop opens when it is next switched on.</summary>
    public static void ChooseEntrance(ShopEntrance entrance) => Settings.SetInt(EntranceKey, (int)entrance);

    public void Selektovana_kategorija(int indeks) => indeks_aktivne_kategorije = indeks;

    /// <summary>Shows the selected category.</summary>
    public void Ukljuci_Kategoriju()
    {
        HideCategories();
        var board = Pozadina_title_groceries[0];
        board.Get<Skriptica_za_tablu_2>().Idi_nazad();
        board.Get<ClipPlayer>().Restart();
        niz_ekrana[indeks_aktivne_kategorije].SetActive(true);
        text_naslov_kategorije.Text = Label.Shape(Spisak_Tekstova.niz_imena_groceries_kategorija[indeks_aktivne_kategorije]);
    }

    public void Close_Escape() => Izlaz();

    protected override void OnEnable()
    {
        Zvuci.mZvuci.MutirajZvukeBolestanPospanGladanSpava();
        (namirnice, napitci, trenutni_nivo) = (Stock.Foods.Load(), Stock.Potions.Load(), Leveli_Glavna.trenutni_nivo);
        EmptyBasket();
        Enter((ShopEntrance)Settings.GetInt(EntranceKey, (int)ShopEntrance.Town));
        Korpa_dugmici_tabla.SetActive(true);
        var level = Settings.GetInt(Leveli_Glavna.LevelKey, 1);
        foreach (var item in Items)
        {
            item.Show(level, boja_zakljucanih_elemenata);
        }

        TopInterfejs.Deaktiviraj_Speech_I_Think_Bubbles();
    }

    protected override void OnFrame()
    {
        if (tap.Poll() is { } button)
        {
            Act(button);
        }

        if (Input.DevKeyReleased(EmptyBasketKey))
        {
            EmptyBasket();
        }

        AdvanceJumps(Clock.Delta);
    }

    protected override void OnDisable()
    {
        tap.Forget();
        LandAll();
        Zvuci.mZvuci.Zaustavi_Zvuk_23();
        TopInterfejs.VratiZvukPospanBolestan();
        Komunikacija.Sistem.AutoSaveKomunikacija();
    }

    private void Enter(ShopEntrance entrance)
    {
        HideCategories();
        Ekran_Grad.SetActive(entrance == ShopEntrance.Town);
        if (entrance == ShopEntrance.Town)
        {
            Zvuci.mZvuci.Pusti_Zvuk_23();
        }
        else if (entrance == ShopEntrance.Potions)
        {
            Selektovana_kategorija(PotionCategory);
            Ukljuci_Kategoriju();
        }
    }

    private bool IsButton(SceneObject hit) =>
        hit == dugme_forward || hit == dugme_backward || hit == dugme_exit || hit == dugme_novcici || ShelfPosition(hit) >= 0;

    private int ShelfPosition(SceneObject target) => Array.FindIndex(ShownItems, shown => shown.item == target);

    private void Act(SceneObject button)
    {
        if (button == dugme_forward || button == dugme_backward)
        {
            Sledeca_Kategorija(button == dugme_forward ? 1 : -1);
        }
        else if (button == dugme_exit)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8();
            Izlaz();
        }
        else if (button == dugme_novcici)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8();
            Otvori_shop();
        }
        else
        {
            TryToBuy(ShelfPosition(button));
        }
    }

    private void TryToBuy(int position)
    {
        var wanted = ShownItems[position];
        if (trenutni_nivo < wanted.nivo_na_kome_se_otkljucava)
        {
            // Or the tap that closes the dialog could fall through on this item again.
            tap.Forget();
            Locked_Food_Dijalog.nivo_koji_nije_dostignut = wanted.nivo_na_kome_se_otkljucava;
            Zvuci.mZvuci.Pusti_Zvuk_9();
            Dijalog_zakljucano.SetActive(true);
        }
        else if (broj_novcica < wanted.cena)
        {
            Zvuci.mZvuci.Pusti_Zvuk_9();
            Otvori_shop();
        }
        else if (broj_elemenata_koji_skakucu < JumpSlots)
        {
            AddToStock(position);
            Wallet.Add(-wanted.cena);
            _MenadzerPodataka.Send(nameof(CoinCounter.Osvezi_broj_novcica));
            Launch(wanted);
        }
    }

    private void AddToStock(int position)
    {
        if (indeks_aktivne_kategorije == PotionCategory)
        {
            Log.Info($"Dodaje napitak sa indeksom : {position}");
            Stock.Potions.Change(napitci, position, 1);
        }
        else
        {
            var foodsBefore = kategorije_.Take(indeks_aktivne_kategorije).Sum(category => category.itemi.Length);
            Stock.Foods.Change(namirnice, foodsBefore + position, 1);
        }
    }

    /// <summary>Steps to the next or the previous category, round and round.</summary>
    private void Sledeca_Kategorija(int step)
    {
        Selektovana_kategorija((indeks_aktivne_kategorije + step + kategorije_.Length) % kategorije_.Length);
        Zvuci.mZvuci.Pusti_Zvuk_33();
        Ukljuci_Kategoriju();
    }

    /// <summary>Opens the free-coins screen, which closes the shop.</summary>
    private void Otvori_shop() => TopInterfejs.Aktiviraj_Shop();

    /// <summary>Leaves for the bathroom from the potions, and for the kitchen from anywhere else.</summary>
    private void Izlaz()
    {
        var room = niz_ekrana[PotionCategory].IsOn ? Room.Bathroom : Room.Kitchen;
        HideCategories();
        TopInterfejs.Aktiviraj_Sobu___(room);
        Object.SetActive(false);
    }

    private void HideCategories()
    {
        niz_ekrana.SetActive(false);
        Zvuci.mZvuci.Zaustavi_Zvuk_23();
    }
}
