/*
 * Reserves a range of category numbers for each slot and says which slots exclude each other.
 * Catalogue fills those ranges from the design lists, and Of goes the other way, from a category
 * to its slot, or null for a root or a gap such as 3. Names and category numbers end up in stored
 * settings, so changing one makes saved choices and flags miss or land on other items. Holder
 * numbers start again at 0 for the room.
 */
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

/// <summary>The table of slots: sixteen on the pet and five in each room.</summary>
public static class Slots
{
    /// <summary>
    /// First and Last are equal, so there is no menu and 2 is the only leaf. Its default (2, 1) is
    /// the first colour, as button 0 is the default button.
    /// </summary>
    public static readonly Slot Body =
        new("Boje_Tela", "body-colours", 2, 2, 0, Word.BodyColour) { IsColour = true, Defaults = [new(2, 1)] };
    /// <summary>
    /// A range with a menu: 4 is the menu and 5 to 24 are the leaves, which leaves room for 20
    /// designs.
    /// </summary>
    public static readonly Slot Pattern = new("Paterni", "patterns", 4, 24, 1, Word.Patterns);
    public static readonly Slot Tattoo = new("Tetovaze", "tattoos", 26, 40, 18, Word.Tattoos);
    /// <summary>
    /// Each colour makes one item, so button 3 is the third colour in the list.
    /// </summary>
    public static readonly Slot Eyes =
        new("Boje_Ociju", "eye-colours", 42, 42, 4, Word.EyeColour) { IsColour = true, Defaults = [new(42, 3)] };
    public static readonly Slot Eyelashes = new("Trepavice", "eyelashes", 44, 44, 10, Word.Eyelashes);
    public static readonly Slot Glasses = new("Naocare", "glasses", 46, 66, 11, Word.Glasses);
    public static readonly Slot Nose = new("Nos", "noses", 68, 80, 12, Word.Noses);
    public static readonly Slot Moustache = new("Brkovi", "moustaches", 82, 97, 13, Word.Moustaches);
    public static readonly Slot Legs = new("Noge", "legs", 99, 119, 14, Word.Legs);
    public static readonly Slot Arms = new("Ruke", "arms", 121, 141, 15, Word.Arms);
    public static readonly Slot Ears = new("Usi", "ears", 143, 163, 16, Word.Ears);
    public static readonly Slot Tail = new("Rep", "tails", 165, 180, 17, Word.Tails);
    public static readonly Slot Wig = new("Perike", "wigs", 182, 203, 2, Word.Wigs);
    public static readonly Slot Hat = new("Kape", "hats", 205, 225, 3, Word.Hats);
    public static readonly Slot Outfit = new("Outfits", "outfits", 227, 252, 19, Word.Outfits);
    /// <summary>
    /// CoveredBy lists seven slots for a costume but none for a hat. RivalsOf looks both ways, so
    /// for Hat it still gives Costume.
    /// </summary>
    public static readonly Slot Costume = new("Celokupni_kostimi", "costumes", 254, 268, 20, Word.Costumes);

    /// <summary>
    /// The default is the last leaf, 315, with one colourway for each room. Designs leaves the last
    /// wall and floor out of the levels to be earned, so this leaf must stay the last design in its
    /// list.
    /// </summary>
    public static readonly Slot Wall = new("Zid", "walls", 292, 315, 0, Word.Walls) { Defaults = OneForEachRoom(315) };
    public static readonly Slot Floor = new("Pod", "floors", 316, 331, 1, Word.Floors) { Defaults = OneForEachRoom(331) };
    public static readonly Slot Carpet = new("Tepih", "carpets", 332, 352, 2, Word.Carpets);
    public static readonly Slot WallDecoration = new("Wall_Decor", "wall-decorations", 354, 371, 3, Word.WallDecorations);
    public static readonly Slot FloorDecoration = new("Floor_Decor", "floor-decorations", 373, 392, 4, Word.FloorDecorations);

    /// <summary>In the order in which the pet is dressed.</summary>
    public static IReadOnlyList<Slot> OnPet { get; } =
        [Body, Pattern, Tattoo, Eyes, Eyelashes, Glasses, Nose, Moustache, Legs, Arms, Ears, Tail, Wig, Hat, Outfit, Costume];

    public static IReadOnlyList<Slot> InRoom { get; } = [Wall, Floor, Carpet, WallDecoration, FloorDecoration];

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the slots and the two
    /// lists. The order matters beyond this table: a slot's place here staggers the levels of its
    /// designs, so moving a slot changes when things unlock.
    /// </summary>
    public static IReadOnlyList<Slot> All { get; } = [.. OnPet, .. InRoom];

    /// <summary>The slot whose menu or leaf a category is.</summary>
    public static Slot? Of(int category) => All.FirstOrDefault(slot => slot.Has(category));

    /// <summary>The slots that an outfit or a costume leaves no room for.</summary>
    public static IReadOnlyList<Slot> CoveredBy(Slot slot) =>
        slot == Outfit ? [Arms, Ears, Costume] : slot == Costume ? [Legs, Arms, Ears, Tail, Wig, Hat, Outfit] : [];

    /// <summary>The slots that cannot be worn together with this one, whichever covers which.</summary>
    public static IEnumerable<Slot> RivalsOf(Slot slot) => CoveredBy(slot).Union(OnPet.Where(other => CoveredBy(other).Contains(slot)));

    /// <summary>
    /// Room 0 gets button 1, room 1 gets button 2 and so on, so that DefaultIn can index the array
    /// by room. Counting starts at 1 because button 0 is the default button.
    /// </summary>
    private static Address[] OneForEachRoom(int leaf) => [.. Enumerable.Range(1, Room.Count).Select(button => new Address(leaf, button))];
}
