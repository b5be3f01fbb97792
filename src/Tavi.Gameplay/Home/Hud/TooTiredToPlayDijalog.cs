/*
 * Counts the energy potions whenever the dialog is enabled, then turns a tap into closing, going
 * to bed or drinking. With a potion in stock, drinking fills the sleep need and takes one potion
 * away; with none, the food shop opens at its potions instead. Each of these ways out switches the
 * dialog's own object off.
 */
namespace Tavi.Gameplay.Home;

/// <summary>Opens in place of a mini-game while the pet is tired, and offers an energy potion or the bed.</summary>
public sealed class TooTiredToPlayDijalog : Component
{
    private const int EnergyPotion = (int)Potion.Energy;
    private const float LevelCheckDelay = 1;

    public required SceneObject dugme_close, dugme_energy, dugme_spavaca;

    /// <summary>Shows how many energy potions are left.</summary>
    public required Label kolicina_napitaka;

    public required EnergyKontroler Kontroler_Energije;
    public required Leveli_Glavna LeveliGlavna;
    public required TopInterfejs Top_Interfejs;

    /// <summary>The food shop.</summary>
    public required SceneObject Ekran_Grad;

    private readonly TapRule tap = new();
    private int[] napici = [];

    private int kolicina => napici[EnergyPotion];

    /// <summary>The pet drinks an energy potion.</summary>
    public void Popio_energiju()
    {
        Kontroler_Energije.DodajEnergijuSpavanje(NeedMeters.Full, RewardMode.None);
        LeveliGlavna.UkljuciReachedLevel(LevelCheckDelay);
        Stock.Potions.Change(napici, EnergyPotion, -1);
        ShowCount();
        Close();
    }

    /// <summary>Goes to the bedroom.</summary>
    public void Idi_u_spavacu()
    {
        Zvuci.mZvuci.Pusti_Zvuk_37();
        Top_Interfejs.Aktiviraj_Sobu(Room.Bedroom);
        Close();
    }

    /// <summary>Opens the shop on its potions.</summary>
    public void Otvori_Napitke()
    {
        Prodavnica_Hrane_I_Pica.ChooseEntrance(ShopEntrance.Potions);
        Ekran_Grad.SetActive(true);
        Close();
    }

    public void Close() => Object.SetActive(false);

    protected override void OnEnable()
    {
        // Read afresh at every opening, so that potions gained or drunk since the last one are
        // counted.
        napici = Stock.Potions.Load();
        ShowCount();
        tap.Forget();
        Top_Interfejs.Deaktiviraj_Speech_I_Think_Bubbles();
    }

    protected override void OnFrame()
    {
        var button = tap.Poll();
        // No tap gives null, which equals none of the required buttons, so neither the sound nor
        // an action follows.
        Action? action = button == dugme_close ? Close
            : button == dugme_energy ? DrinkOrBuy
            : button == dugme_spavaca ? Idi_u_spavacu
            : null;
        if (action is not null)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            action();
        }
    }

    private void DrinkOrBuy()
    {
        if (kolicina > 0)
        {
            Popio_energiju();
            return;
        }

        Otvori_Napitke();
        // Close has only switched the dialog off, so this method still runs on and hides the rooms
        // and the pet while the shop is open.
        Top_Interfejs.Deaktiviraj_Sve_Sobe_i_Lika();
    }

    private void ShowCount() => kolicina_napitaka.Text = $"{kolicina}";
}
