namespace Tavi.Gameplay.DressUp;

/// <summary>One picture of an item.</summary>
/// <param name="bazen_iz_koga_se_vade_slicice">The pool that supplies it.</param>
/// <param name="boja_za_sprajt">Its tint, and that of the matching part of the pet or the room.</param>
public sealed record Sprajt(PoolBoy bazen_iz_koga_se_vade_slicice, Colour boja_za_sprajt)
{
    /// <summary>Whether it is tinted at all.</summary>
    public bool podesavanje_boje => boja_za_sprajt != Colour.White;
}
