using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

// Unlocking and getting items.
public sealed partial class Dress_Up_Glavna
{
    /// <summary>Getting an item that is unlocked is free.</summary>
    private const string GetItPrice = "0";

    public required SceneObject Dugme_Unlock;

    /// <summary>The grey get-it button, of an item that is still locked.</summary>
    public required SceneObject Dugme_Get_It_Now_Sivo;

    /// <summary>The green one.</summary>
    public required SceneObject Dugme_Get_It_Now_Zeleno;

    public required Label text_cena_unlock;
    public required Label text_cena_get_it_now_sivo;
    public required Label text_cena_get_it_now_zeleno;

    /// <summary>The title's board, whose place the price buttons take.</summary>
    public required SceneObject TitleBoard;

    /// <summary>Played when something is unlocked or got.</summary>
    public required Particles Sparkles;

    public SceneObject? Dijalog_Not_Enough_Coins;

    /// <summary>The item that the price buttons are about, or -1 twice.</summary>
    private int temp_indeks_aktivne_kategorije = -1;
    private int temp_indeks_dugmeta = -1;

    private Address Offer => new(temp_indeks_aktivne_kategorije, temp_indeks_dugmeta);

    private Element? Offered => Offer == Address.None ? null : niz_kategorija.Item(Offer);

    /// <summary>Shows the price buttons that an item calls for, and answers whether it is bought.</summary>
    public bool Proveri_Element(int category, int button)
    {
        (temp_indeks_aktivne_kategorije, temp_indeks_dugmeta) = (category, button);
        var item = niz_kategorija.Item(Offer);
        if (!item.kupljen && item.IsNewAt(Level))
        {
            Log.Info("Sklanja new");
            item.pregledan = true;
            Menadzer_Podataka.Upisi_Pregledane_Elemente();
        }

        ShowSigns();
        ShowPriceButtons();
        return item.kupljen;
    }

    public void Kliknuto_Unlock()
    {
        if (Offered is not { otkljucan: false } item)
        {
            return;
        }

        if (Wallet.Coins < PriceOf(item))
        {
            Dijalog_Not_Enough_Coins?.SetActive(true);
            return;
        }

        Wallet.Add(-PriceOf(item));
        item.otkljucan = true;
        Menadzer_Podataka.Upisi_Otkljucane_Elemente();
        ShowGain();
    }

    /// <summary>Gets the item that was just tapped, if it is unlocked, and makes it the slot's choice.</summary>
    public void Kliknuto_Get_It_Zeleno()
    {
        if (Offered is not { otkljucan: true, kupljen: false } item)
        {
            return;
        }

        item.kupljen = true;
        Wear(Offer, store: true);
        Menadzer_Podataka.Upisi_Kupljene_Elemente();
        ShowGain();
    }

    public void Kliknuto_Get_It_Sivo() => Zvuci.mZvuci.Pusti_Zvuk_9();

    /// <summary>Unlocks the items of the new level, and of any level that was leapt over.</summary>
    public void Otkljucaj_Elemente_Na_Novom_Nivou()
    {
        niz_kategorija.UnlockUpTo(Level);
        Menadzer_Podataka.Upisi_Otkljucane_Elemente();
    }

    private static int PriceOf(Element item) => item.UnlockPrice(Settings.GetInt(Leveli_Glavna.LevelKey, 1));

    private void ShowGain()
    {
        Proveri_Element(Offer.Category, Offer.Button);
        Menadzer_Podataka.Osvezi_broj_novcica();
        Sparkles.Object.Position = Button(Offer.Button).Object.Position;
        Sparkles.Play();
    }

    private void WithdrawOffer()
    {
        (temp_indeks_aktivne_kategorije, temp_indeks_dugmeta) = Address.None;
        ShowPriceButtons();
    }

    private void ShowPriceButtons()
    {
        var wanted = Offered is { kupljen: false } item ? item : null;
        text_cena_unlock.Text = wanted is null ? "" : $"{PriceOf(wanted)}";
        text_cena_get_it_now_sivo.Text = text_cena_get_it_now_zeleno.Text = GetItPrice;
        Dugme_Unlock.SetActive(wanted is { otkljucan: false });
        Dugme_Get_It_Now_Sivo.SetActive(wanted is { otkljucan: false });
        Dugme_Get_It_Now_Zeleno.SetActive(wanted is { otkljucan: true });
        TitleBoard.SetActive(wanted is null);
    }
}
