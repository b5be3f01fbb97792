using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

// Putting items on the pet and into the rooms.
public sealed partial class Dress_Up_Glavna
{
    /// <summary>The pet's part holders, by slot number.</summary>
    public required IReadOnlyList<SceneObject> elementi_za_dress_up;

    /// <summary>The pet's eyelids, which take the body's colour.</summary>
    public required IReadOnlyList<SceneObject> kapci;

    /// <summary>The rooms' part holders, five for each room.</summary>
    public required IReadOnlyList<SceneObject> elementi_za_dress_up_soba;

    /// <summary>The item that was put on last; another tap on it takes it off.</summary>
    private int indeks_prethodne_kategorije = -1;
    private int indeks_prethodnog_dugmeta = -1;

    public Dresser Pet => new(niz_kategorija, elementi_za_dress_up, kapci);

    public Dresser? Decorator(int room) => room is >= 0 and < Room.Count ? new(niz_kategorija, elementi_za_dress_up_soba, room) : null;

    /// <summary>Puts a tapped item on, or takes it off at a second tap. Only with <paramref name="zapamti"/> is anything stored.</summary>
    public void Dress_(int category, int button, bool zapamti)
    {
        if ((category, button) == (indeks_prethodne_kategorije, indeks_prethodnog_dugmeta))
        {
            TakeOff(category, zapamti);
            return;
        }

        Wear(new Address(category, button), zapamti);
        Selektuj_Odgovarajuce_Dugme(button);
    }

    /// <summary>Restores the default look of the category's slot.</summary>
    public void Vrati_Na_Default(int category) => TakeOff(category, store: true);

    public void Selektuj_Odgovarajuce_Dugme(int button) => Slajder_I_Kliker.Dugme_Selektovano(button);

    /// <summary>The number of the room that is shown; 0 when none is.</summary>
    public int Indeks_Aktivne_Sobe() => Math.Max(0, Array.FindIndex(sobe, room => room.IsActive));

    /// <summary>Stores a choice for the pet.</summary>
    public void Zapamti_Izbor(string prefix, int category, int button) => new Address(category, button).Store(prefix);

    /// <summary>Stores a choice for a room.</summary>
    public void Zapamti_Izbor_za_Sobe(string prefix, int room, int category, int button) =>
        Zapamti_Izbor($"{prefix}_{room}", category, button);

    public void Deaktiviraj_Sve(int slot) => Dresser.Empty(elementi_za_dress_up[slot]);

    public void Deaktiviraj_Sve_Za_Sobu(int holder) => Dresser.Empty(elementi_za_dress_up_soba[holder]);

    public void Aktiviraj_Element_Za_Dress_Up(int slot, int child) => elementi_za_dress_up[slot][child].SetActive(true);

    public void Aktiviraj_Element_Za_Dress_Up_Sobe(int holder, int child) => elementi_za_dress_up_soba[holder][child].SetActive(true);

    /// <summary>Leaves only the last variant of a slot on.</summary>
    public void Aktiviraj_Samo_Poslednji_Element_Za_Dress_Up(int slot)
    {
        Deaktiviraj_Sve(slot);
        Aktiviraj_Element_Za_Dress_Up(slot, elementi_za_dress_up[slot].ChildCount - 1);
    }

    private Dresser DresserOf(Slot slot) => slot.IsRoom ? Decorator(Indeks_Aktivne_Sobe())! : Pet;

    private void ForgetTriedOn() => (indeks_prethodne_kategorije, indeks_prethodnog_dugmeta) = Address.None;

    private void Wear(Address item, bool store)
    {
        (indeks_prethodne_kategorije, indeks_prethodnog_dugmeta) = item;
        if (Slots.Of(item.Category) is { } slot && slot.HasLeaf(item.Category))
        {
            DresserOf(slot).PutOn(slot, item, store);
        }
    }

    private void TakeOff(int category, bool store)
    {
        ForgetTriedOn();
        if (Slots.Of(category) is { } slot)
        {
            // What a try-on has pushed aside comes back.
            DresserOf(slot).Redress(store: false);
            DresserOf(slot).Reset(slot, store);
        }
    }
}
