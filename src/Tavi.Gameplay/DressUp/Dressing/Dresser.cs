namespace Tavi.Gameplay.DressUp;

/// <summary>Makes a pet or one room show items of the catalogue, and keeps its stored choices.</summary>
public sealed class Dresser
{
    private const int Skin = 0;
    private const int Belly = 2;

    private readonly Kategorija[] catalogue;
    private readonly IReadOnlyList<SceneObject> holders;
    private readonly IReadOnlyList<SceneObject> eyelids = [];
    private readonly int? room;

    /// <summary>A dresser for a pet.</summary>
    public Dresser(Kategorija[] catalogue, IReadOnlyList<SceneObject> holders, IReadOnlyList<SceneObject> eyelids) =>
        (this.catalogue, this.holders, this.eyelids) = (catalogue, holders, eyelids);

    /// <summary>A dresser for one room, given the holders of all four.</summary>
    public Dresser(Kategorija[] catalogue, IReadOnlyList<SceneObject> holders, int room) =>
        (this.catalogue, this.holders, this.room) = (catalogue, holders.Chunk(Slots.InRoom.Count).ElementAt(room), room);

    /// <summary>Puts an item on, and takes off what cannot be worn with it. Unless it is stored, this is only a try-on.</summary>
    public void PutOn(Slot slot, Address item, bool store)
    {
        Set(slot, item, store);
        foreach (var rival in Slots.RivalsOf(slot))
        {
            Reset(rival, store);
        }
    }

    /// <summary>Gives a slot its default look.</summary>
    public void Reset(Slot slot, bool store) => Set(slot, Address.None, store);

    /// <summary>Shows the stored choices, which undoes every try-on.</summary>
    /// <param name="store">Also stores the default in place of a choice that is missing, unknown or covered.</param>
    public void Redress(bool store)
    {
        foreach (var slot in room is null ? Slots.OnPet : Slots.InRoom)
        {
            var choice = Address.Stored(slot.Key(room));
            Set(slot, choice, store);
            foreach (var covered in catalogue.Offers(slot, choice) ? Slots.CoveredBy(slot) : [])
            {
                Reset(covered, store);
            }
        }
    }

    public static void Empty(SceneObject holder)
    {
        foreach (var variant in holder.Children)
        {
            variant.SetActive(false);
        }
    }

    private static void Tint(SceneObject part, Sprajt picture) => part.Get<Sprite>().Colour = picture.boja_za_sprajt;

    private void Set(Slot slot, Address wanted, bool store)
    {
        var address = catalogue.Offers(slot, wanted) ? wanted : slot.DefaultIn(room);
        if (slot.IsColour)
        {
            Paint(slot, catalogue.Item(address).slicice_za_element);
        }
        else
        {
            Hang(slot, address);
        }

        if (store)
        {
            address.Store(slot.Key(room));
        }
    }

    private void Hang(Slot slot, Address address)
    {
        var holder = holders[slot.Holder];
        Empty(holder);
        if (address != Address.None)
        {
            var variant = slot.HasMenu ? address.Category - slot.FirstLeaf : address.Button - 1;
            holder[variant].Get<Variant>().Show(catalogue.Item(address).slicice_za_element);
        }
    }

    private void Paint(Slot slot, IReadOnlyList<Sprajt> pictures)
    {
        var holder = holders[slot.Holder];
        if (slot == Slots.Eyes)
        {
            Tint(holder, pictures[0]);
            Tint(holders[slot.Holder + 1], pictures[1]);
            return;
        }

        Tint(holder[Belly], pictures[1]);
        foreach (var part in eyelids.Append(holder[Skin]))
        {
            Tint(part, pictures[0]);
        }
    }
}
