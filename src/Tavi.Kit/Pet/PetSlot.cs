namespace Tavi.Kit.Pet;

/// <summary>The pet's part holders, by the numbers that the dress-up uses.</summary>
public enum PetSlot
{
    Body = 0,
    Pattern = 1,
    Wig = 2,
    Hat = 3,
    LeftIris = 4,
    RightIris = 5,
    Eyelashes = 10,
    Glasses = 11,
    Nose = 12,
    Moustache = 13,
    Legs = 14,
    Arms = 15,
    Ears = 16,
    Tail = 17,
    Tattoo = 18,
    Outfit = 19,
    Costume = 20,
}
