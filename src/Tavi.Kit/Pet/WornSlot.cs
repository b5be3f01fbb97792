/*
 * Lists the slots that can be dressed and decides how deep a worn drawing lies. PetRig hangs the
 * holder of each entry on the face or the body, and asks OrderOf for each part worn.
 */
namespace Tavi.Kit.Pet;

/// <summary>A slot that things are worn in: its art family, and its drawing order before and behind the body.</summary>
public sealed record WornSlot(PetSlot Slot, string Family, int Order, int BackOrder, bool MovesWithFace = false)
{
    /// <summary>
    /// The orders must fit those in PetRig: pattern 2 and tattoo 6 lie on either side of the
    /// belly's 4, both under the edge's 8.
    /// </summary>
    public static IReadOnlyList<WornSlot> All { get; } =
    [
        new(PetSlot.Tail, "tails", -20, -20),
        new(PetSlot.Ears, "ears", -10, -10),
        new(PetSlot.Pattern, "patterns", 2, -50),
        new(PetSlot.Tattoo, "tattoos", 6, -50),
        new(PetSlot.Eyelashes, "eyelashes", 20, -50, MovesWithFace: true),
        new(PetSlot.Legs, "legs", 30, -25),
        new(PetSlot.Outfit, "outfits", 32, -35),
        new(PetSlot.Costume, "costumes", 34, -40),
        new(PetSlot.Arms, "arms", 36, -45),
        new(PetSlot.Moustache, "moustaches", 40, -5, MovesWithFace: true),
        new(PetSlot.Nose, "noses", 42, -5, MovesWithFace: true),
        new(PetSlot.Wig, "wigs", 44, -15),
        new(PetSlot.Glasses, "glasses", 46, -5, MovesWithFace: true),
        new(PetSlot.Hat, "hats", 48, -18),
    ];

    /// <summary>
    /// Only a part marked "back" goes behind; one with no layer counts as front. A hat's part gets
    /// -18 or 48.
    /// </summary>
    public int OrderOf(Drawing part) => part.Data("layer") == "back" ? BackOrder : Order;
}
