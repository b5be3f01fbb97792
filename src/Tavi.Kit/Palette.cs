/*
 * Holds the colours shared by the interface, the pet and the particle effects as read-only values,
 * made once when the class is initialised.
 */
namespace Tavi.Kit;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Ink;
    public static readonly Colour Cream = Colour.Hex(0xFFF6E3);
    public static readonly Colour Paper = Colour.Hex(0xFFE9BF);
    public static readonly Colour Wood = Colour.Hex(0xD9965B);
    public static readonly Colour Coral = Colour.Hex(0xFF7A6B);
    public static readonly Colour Sun = Colour.Hex(0xFFC93C);
    public static readonly Colour Leaf = Colour.Hex(0x6CC551);
    public static readonly Colour Mint = Colour.Hex(0x5FD6B4);
    public static readonly Colour Sky = Colour.Hex(0x6CC3F5);
    public static readonly Colour Plum = Colour.Hex(0x9B7BE0);

    /// <summary>For what cannot be used just now.</summary>
    public static readonly Colour Grey = Colour.Hex(0xBDB6C9);

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in textual order, so higher up
    /// it would gather values not yet set.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Bright = [Coral, Sun, Leaf, Mint, Sky, Plum];
}
