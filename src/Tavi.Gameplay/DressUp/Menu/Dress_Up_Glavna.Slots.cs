/*
 * Changes one named slot of the pet or of a room directly, without going through the menu's tap
 * handling. The pet's slots go through the Pet dresser, and a room's through the one that
 * Decorator makes for the given room. Both are built anew at each use, so what lasts between calls
 * is the stored choices and the state of the scene objects. Unlike Dress_, these methods neither
 * toggle at a second call nor update the item remembered as last put on, and they select no
 * button.
 */
namespace Tavi.Gameplay.DressUp;

// Each slot by name. All that tells the slots apart is in the table of Slots.
public sealed partial class Dress_Up_Glavna
{
    /// <summary>
    /// An address that the catalogue does not offer for the slot is replaced by the slot's default,
    /// and with zapamti that default is what gets stored, not the address passed in.
    /// </summary>
    public void Dress_Boje_Tela(int category, int button, bool zapamti) => Pet.PutOn(Slots.Body, new(category, button), zapamti);

    /// <summary>
    /// For a slot that is not a colour, the dresser first switches off all variants in the holder,
    /// then shows one: the child at category minus FirstLeaf if the slot has a menu, otherwise at
    /// button minus 1, so button 3 shows child 2.
    /// </summary>
    public void Dress_Paterni(int category, int button, bool zapamti) => Pet.PutOn(Slots.Pattern, new(category, button), zapamti);

    public void Dress_Tetovaze(int category, int button, bool zapamti) => Pet.PutOn(Slots.Tattoo, new(category, button), zapamti);

    /// <summary>
    /// Eyes are tinted, not swapped: the item's first picture colours the slot's own holder and its
    /// second the holder after it, so those two must stay adjacent in elementi_za_dress_up.
    /// </summary>
    public void Dress_Boje_Ociju(int category, int button, bool zapamti) => Pet.PutOn(Slots.Eyes, new(category, button), zapamti);

    public void Dress_Trepavice(int category, int button, bool zapamti) => Pet.PutOn(Slots.Eyelashes, new(category, button), zapamti);

    public void Dress_Naocare(int category, int button, bool zapamti) => Pet.PutOn(Slots.Glasses, new(category, button), zapamti);

    public void Dress_Nos(int category, int button, bool zapamti) => Pet.PutOn(Slots.Nose, new(category, button), zapamti);

    public void Dress_Brkovi(int category, int button, bool zapamti) => Pet.PutOn(Slots.Moustache, new(category, button), zapamti);

    public void Dress_Noge(int category, int button, bool zapamti) => Pet.PutOn(Slots.Legs, new(category, button), zapamti);

    public void Dress_Ruke(int category, int button, bool zapamti) => Pet.PutOn(Slots.Arms, new(category, button), zapamti);

    public void Dress_Usi(int category, int button, bool zapamti) => Pet.PutOn(Slots.Ears, new(category, button), zapamti);

    public void Dress_Rep(int category, int button, bool zapamti) => Pet.PutOn(Slots.Tail, new(category, button), zapamti);

    public void Dress_Perike(int category, int button, bool zapamti) => Pet.PutOn(Slots.Wig, new(category, button), zapamti);

    public void Dress_Kape(int category, int button, bool zapamti) => Pet.PutOn(Slots.Hat, new(category, button), zapamti);

    public void Dress_Outfits(int category, int button, bool zapamti) => Pet.PutOn(Slots.Outfit, new(category, button), zapamti);

    /// <summary>
    /// With zapamti, the slot's rivals are stored at their defaults too, so their earlier choices
    /// are lost. Without it, a later Redress brings them back.
    /// </summary>
    public void Dress_Celokupni_kostimi(int category, int button, bool zapamti) => Pet.PutOn(Slots.Costume, new(category, button), zapamti);

    /// <summary>
    /// A room outside 0 to Room.Count - 1 gives no dresser, so nothing is shown or stored. The room
    /// need not be the visible one. With five holders for each room, room 2 uses holders 10 to 14.
    /// </summary>
    public void Dress_Zid(int category, int button, int room, bool zapamti) =>
        Decorator(room)?.PutOn(Slots.Wall, new(category, button), zapamti);

    public void Dress_Pod(int category, int button, int room, bool zapamti) =>
        Decorator(room)?.PutOn(Slots.Floor, new(category, button), zapamti);

    public void Dress_Tepih(int category, int button, int room, bool zapamti) =>
        Decorator(room)?.PutOn(Slots.Carpet, new(category, button), zapamti);

    public void Dress_Wall_Decor(int category, int button, int room, bool zapamti) =>
        Decorator(room)?.PutOn(Slots.WallDecoration, new(category, button), zapamti);

    public void Dress_Floor_Decor(int category, int button, int room, bool zapamti) =>
        Decorator(room)?.PutOn(Slots.FloorDecoration, new(category, button), zapamti);

    /// <summary>
    /// Reset touches this slot alone. Rivals that a try-on pushed aside stay off, whereas
    /// Vrati_Na_Default redresses from the stored choices first.
    /// </summary>
    public void Default_Dress_Boje_Tela() => Pet.Reset(Slots.Body, store: true);

    public void Default_Dress_Paterni() => Pet.Reset(Slots.Pattern, store: true);

    public void Default_Dress_Tetovaze() => Pet.Reset(Slots.Tattoo, store: true);

    public void Default_Dress_Boje_Ociju() => Pet.Reset(Slots.Eyes, store: true);

    public void Default_Dress_Trepavice() => Pet.Reset(Slots.Eyelashes, store: true);

    public void Default_Dress_Naocare() => Pet.Reset(Slots.Glasses, store: true);

    public void Default_Dress_Nos() => Pet.Reset(Slots.Nose, store: true);

    public void Default_Dress_Brkovi() => Pet.Reset(Slots.Moustache, store: true);

    public void Default_Dress_Noge() => Pet.Reset(Slots.Legs, store: true);

    public void Default_Dress_Ruke() => Pet.Reset(Slots.Arms, store: true);

    public void Default_Dress_Usi() => Pet.Reset(Slots.Ears, store: true);

    public void Default_Dress_Rep() => Pet.Reset(Slots.Tail, store: true);

    public void Default_Dress_Perike() => Pet.Reset(Slots.Wig, store: true);

    public void Default_Dress_Kape() => Pet.Reset(Slots.Hat, store: true);

    public void Default_Dress_Outfits() => Pet.Reset(Slots.Outfit, store: true);

    public void Default_Dress_Celokupni_kostimi() => Pet.Reset(Slots.Costume, store: true);

    /// <summary>
    /// The default is looked up and stored for the given room, and an out-of-range number is
    /// ignored as in Dress_Zid.
    /// </summary>
    public void Default_Dress_Zid(int room) => Decorator(room)?.Reset(Slots.Wall, store: true);

    public void Default_Dress_Pod(int room) => Decorator(room)?.Reset(Slots.Floor, store: true);

    public void Default_Dress_Tepih(int room) => Decorator(room)?.Reset(Slots.Carpet, store: true);

    public void Default_Dress_Wall_Decor(int room) => Decorator(room)?.Reset(Slots.WallDecoration, store: true);

    public void Default_Dress_Floor_Decor(int room) => Decorator(room)?.Reset(Slots.FloorDecoration, store: true);
}
