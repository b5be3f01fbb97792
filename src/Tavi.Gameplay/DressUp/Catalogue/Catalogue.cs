/*
 * Builds one array in which a category's index is its number, the same number that addresses,
 * links and stored flags use. Build fills the array with empty categories, lets AddFamily put each
 * slot's leaves and menu at the numbers the slot reserves, and adds the two roots last. Links are
 * buttons that hold the number of the category they open, so the tree is walked by index.
 * Thumbnails are drawn on first use, through functions that look into the finished array.
 */
namespace Tavi.Gameplay.DressUp;

/// <summary>Lays the designs out as the numbered tree of categories, and answers questions about that tree.</summary>
public static class Catalogue
{
    /// <summary>
    /// One more than the highest category number. Slots end at 392, so 393 stays an empty category,
    /// as do the unused numbers between slots.
    /// </summary>
    public const int Size = 394;
    public const int PetRoot = 0;
    public const int RoomRoot = 290;

    public static bool IsRoot(int category) => category is PetRoot or RoomRoot;

    public static int RootOf(int category) => category < RoomRoot ? PetRoot : RoomRoot;

    public static Kategorija[] Build(IThumbnailArt art)
    {
        var categories = Enumerable.Range(0, Size).Select(_ => new Kategorija("", isMenu: false, [])).ToArray();
        foreach (var slot in Slots.All)
        {
            categories.AddFamily(slot, art);
        }

        // The roots come last because Link reads the name of the category it opens at once. A
        // family of 20 designs gets cover 20 / 2 + 1 = 11, its eleventh design, since button 0 is
        // the default.
        categories[PetRoot] = categories.Root("pet", Slots.OnPet);
        categories[RoomRoot] = categories.Root("rooms", Slots.InRoom);
        return categories;
    }

    /// <summary>
    /// Throws for an address outside the catalogue, such as Address.None with its -1. A stored
    /// address should pass Offers first.
    /// </summary>
    public static Element Item(this Kategorija[] catalogue, Address address) => catalogue[address.Category].niz_elemenata[address.Button];

    public static IEnumerable<Element> Items(this Kategorija[] catalogue) => catalogue.SelectMany(category => category.niz_elemenata);

    public static void UnlockUpTo(this Kategorija[] catalogue, int level)
    {
        foreach (var item in catalogue.Items())
        {
            // The |= only ever unlocks, so an item opened early stays open at a lower level.
            // Defaults and links have level 0 and so unlock too.
            item.otkljucan |= item.na_kom_nivou_se_otkljucava <= level;
        }
    }

    /// <summary>Whether there is something for that slot at an address.</summary>
    public static bool Offers(this Kategorija[] catalogue, Slot slot, Address address) =>
        slot.HasLeaf(address.Category) && address.Button > 0 && address.Button < catalogue[address.Category].niz_elemenata.Length;

    /// <summary>Whether the item is new at a level, or its button leads to one that is.</summary>
    public static bool LeadsToNew(this Kategorija[] catalogue, Element item, int level) =>
        item.indeks_kategorije_koja_se_otvara_klikom_na_dugme is var opened and not PetRoot
            ? catalogue[opened].niz_elemenata.Any(inner => catalogue.LeadsToNew(inner, level))
            : item.IsNewAt(level);

    private static void AddFamily(this Kategorija[] categories, Slot slot, IThumbnailArt art)
    {
        var designs = Designs.Of(slot);
        if (slot.HasMenu)
        {
            foreach (var (i, design) in designs.Index())
            {
                // Design i takes the number FirstLeaf + i. Patterns have their menu at 4, so
                // design 0 goes to 5 and the last free number is 24; a longer list would spill
                // into other slots' numbers.
                categories[slot.FirstLeaf + i] = Category(design.Name, isMenu: false, Colourways(design));
            }

            var leaves = Enumerable.Range(slot.FirstLeaf, designs.Count);
            // Built after the leaves, whose names it reads. Cover 1 shows each leaf's first
            // colourway, because button 0 is the default.
            categories[slot.First] = Category(slot.Family, isMenu: true, leaves.Select(leaf => categories.Link(leaf, cover: 1)));
        }
        else
        {
            // Without a menu, the colourways of all designs run on in one leaf, counted from
            // button 1.
            categories[slot.First] = Category(slot.Family, isMenu: false, designs.SelectMany(Colourways));
        }

        foreach (var address in slot.Defaults)
        {
            categories.Item(address).kupljen = true;
        }

        Kategorija Category(string name, bool isMenu, IEnumerable<Element> items) =>
            new(name, isMenu, [new Element("default", () => art.DefaultOf(slot)) { otkljucan = true, kupljen = true }, .. items]);

        IEnumerable<Element> Colourways(Design design) => design.Colourways.Select((colourway, i) =>
            new Element($"{design.Name} {i + 1}", () => art.Of(slot, design, colourway))
            {
                cena_elementa = design.Price(),
                na_kom_nivou_se_otkljucava = design.Level(),
                otkljucan = design.Level() == 1,
            });
    }

    /// <summary>A family is shown by something from its middle, which is more telling than its plainest.</summary>
    private static Kategorija Root(this Kategorija[] categories, string name, IEnumerable<Slot> slots) =>
        new(name, isMenu: true, slots.Select(slot => categories.Link(slot.First, cover: Designs.Of(slot).Count / 2 + 1)));

    /// <summary>A button that opens a category, and shows one of its items.</summary>
    private static Element Link(this Kategorija[] categories, int opened, int cover) =>
        new(categories[opened].ime_kategorije, () => categories.Item(new(opened, cover)).Thumbnail)
        {
            // The field's initial 0 means that the button opens nothing. That works because 0 is
            // PetRoot, which no link opens.
            indeks_kategorije_koja_se_otvara_klikom_na_dugme = opened,
        };
}
