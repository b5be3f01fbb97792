using System.Globalization;
using Tavi.Gameplay.DressUp;
using Tavi.Kit.Pet;

namespace Tavi.Scenes.DressUp;

/// <summary>Fills part holders with their families. Each variant is an empty shell until it is first put on.</summary>
public static class Wardrobe
{
    /// <summary>The drawings' units in one world unit.</summary>
    private const float SvgUnits = 100;

    public static PetRig WithWardrobe(this PetRig pet)
    {
        foreach (var slot in Slots.OnPet)
        {
            if (slot.Worn() is { } worn)
            {
                pet[worn.Slot].WithVariants(slot, drawing => pet.PartsOf(worn, drawing));
            }
        }

        return pet.WithHairUnderHat();
    }

    /// <summary>The height of a hat's band on the head: its own mark, or else its lowest edge.</summary>
    public static float BandOf(Drawing hat) =>
        hat.Data("band") is { } mark ? -float.Parse(mark, CultureInfo.InvariantCulture) / SvgUnits : hat.Bounds.Min.Y;

    /// <summary>Fills one of a room's holders.</summary>
    public static SceneObject WithDecor(this SceneObject holder, Slot slot) =>
        holder.WithVariants(slot, drawing => drawing.Parts.Select(part => Ui.Part(part)));

    /// <summary>How a slot hangs on the pet, if it does.</summary>
    public static WornSlot? Worn(this Slot slot) => WornSlot.All.FirstOrDefault(worn => worn.Family == slot.Family);

    public static Drawing DrawingOf(this Slot slot, Design design) => Art.Get($"{slot.Family}/{design.Name}");

    private static PetRig WithHairUnderHat(this PetRig pet)
    {
        var cut = new Mask(0, 0) { Enabled = false };
        pet[PetSlot.Wig].With(cut, new HairUnderHat(pet[PetSlot.Hat], HatBand, IsTallWig, cut));
        return pet;
    }

    private static float HatBand(string hat) => BandOf(Art.Get($"{Slots.Hat.Family}/{hat}"));

    private static bool IsTallWig(string wig) => Art.Get($"{Slots.Wig.Family}/{wig}").Data("hat") == "cut";

    private static SceneObject WithVariants(this SceneObject holder, Slot slot, Func<Drawing, IEnumerable<SceneObject>> parts) =>
        holder.With(Designs.Of(slot).Select(design =>
            new SceneObject(design.Name).Off().With(new Variant(() => parts(slot.DrawingOf(design))))));
}
