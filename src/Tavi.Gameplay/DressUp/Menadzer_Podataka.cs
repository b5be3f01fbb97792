using System.Xml;
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

/// <summary>The data manager: keeps the catalogue's flags stored, dresses the pet and the rooms as stored, and shows the coins.</summary>
public sealed class Menadzer_Podataka : CoinCounter
{
    /// <summary>Set once the catalogue's resource has been applied.</summary>
    private const string FirstRunDoneKey = "procitan_xml";

    public required Dress_Up_Glavna _Dress_up_Glavna;

    private Kategorija[] Categories => _Dress_up_Glavna.niz_kategorija;

    /// <summary>Stores which items are bought.</summary>
    public void Upisi_Kupljene_Elemente() => ItemFlag.Bought.Store(Categories);

    /// <summary>Stores which are unlocked.</summary>
    public void Upisi_Otkljucane_Elemente() => ItemFlag.Unlocked.Store(Categories);

    /// <summary>Stores which have been seen.</summary>
    public void Upisi_Pregledane_Elemente() => ItemFlag.Seen.Store(Categories);

    public void Procitaj_Kupljene_Elemente() => ItemFlag.Bought.Read(Categories);

    public void Procitaj_Otkljucane_Elemente()
    {
        ItemFlag.Unlocked.Read(Categories);
        Categories.UnlockUpTo(Leveli_Glavna.trenutni_nivo);
    }

    public void Procitaj_Pregledane_Elemente() => ItemFlag.Seen.Read(Categories);

    /// <summary>Dresses the pet from the stored choices.</summary>
    public void Procitaj_Izbor_Za_Dress_Up_Karaktera() => _Dress_up_Glavna.Pet.Redress(store: true);

    /// <summary>Decorates one room from its stored choices.</summary>
    public void Procitaj_Izbor_Za_Dress_Up_Sobe(int room) => _Dress_up_Glavna.Decorator(room)?.Redress(store: true);

    /// <summary>Decorates all rooms.</summary>
    public void Procitaj_Izbor_Za_Dress_Up_Sobe_()
    {
        for (var room = 0; room < Room.Count; room++)
        {
            Procitaj_Izbor_Za_Dress_Up_Sobe(room);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ReadFlags();
        Procitaj_Izbor_Za_Dress_Up_Karaktera();
        Procitaj_Izbor_Za_Dress_Up_Sobe_();
    }

    protected override void OnStart()
    {
        if (Settings.GetBool(FirstRunDoneKey) || !TryApplyResource())
        {
            return;
        }

        // Flags that a restore has already stored hold over the resource's.
        ReadFlags();
        Settings.SetBool(FirstRunDoneKey, true);
        Upisi_Kupljene_Elemente();
        Upisi_Otkljucane_Elemente();
        Upisi_Pregledane_Elemente();
        Log.Info("Upisani pocetni podaci kataloga");
    }

    private bool TryApplyResource()
    {
        try
        {
            _Dress_up_Glavna.ProcitajXML();
            return true;
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException or OverflowException)
        {
            Log.Error("The catalogue's resource cannot be read.", exception);
            return false;
        }
    }

    private void ReadFlags()
    {
        Procitaj_Kupljene_Elemente();
        Procitaj_Otkljucane_Elemente();
        Procitaj_Pregledane_Elemente();
    }
}
