/*
 * Checks that a hat hides the part of a tall wig above its band, and that the whole wig returns
 * without the hat. The looks are stored before the home scene opens; the test then compares the
 * top of the wig's sprites with the height that its mask lets through.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Tests.Home;

namespace Tavi.Tests.DressUp;

public sealed class HairUnderHatTests : IDisposable
{
    private readonly GameRig game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("beehive", "cap", true)]
    [InlineData("mohawk", "beret", true)]
    [InlineData("afro", "beanie", false)]
    [InlineData("beehive", null, false)]
    public void ATallWigIsCutOffAtTheHatsBandAndOnlyWhileAHatIsOn(string wig, string? hat, bool cut)
    {
        game.Store(Slots.Wig, CategoryOf(Slots.Wig, wig), 1);
        if (hat is not null)
        {
            game.Store(Slots.Hat, CategoryOf(Slots.Hat, hat), 1);
        }

        game.OpenHome().Frames(2);
        Assert.Equal(cut, VisibleTop() < TopOf(Slots.Wig));
        Assert.True(!cut || VisibleTop() < TopOf(Slots.Hat));

        // Taking the hat off shows the whole wig again.
        game.OpenMenu();
        // Button 0 takes the hat off. The step also runs when none was worn and must then change
        // nothing.
        game.TapDownTo(new(CategoryOf(Slots.Hat, "cap"), 0));
        game.Frames(2);
        Assert.Equal(TopOf(Slots.Wig), VisibleTop(), 0.001f);

        // A running mask limits the wig to the mask's upper edge, converted to world coordinates.
        // Without one, the sprites' own top counts.
        float VisibleTop() => game.Holder(Slots.Wig).Find<Mask>() is { IsRunning: true } mask
            ? Math.Min(TopOf(Slots.Wig), Vector2.Transform(new Vector2(0, mask.LocalBounds.Max.Y), game.Holder(Slots.Wig).ToWorld).Y)
            : TopOf(Slots.Wig);
    }

    private float TopOf(Slot slot) =>
        game.Holder(slot).All<Sprite>().Where(sprite => sprite.Object.IsActive).Max(sprite => sprite.Bounds.Max.Y);

    /// <summary>
    /// The name must belong to the slot, because FindIndex answers -1 for an unknown one.
    /// </summary>
    private static int CategoryOf(Slot slot, string design) =>
        slot.FirstLeaf + Designs.Of(slot).ToList().FindIndex(each => each.Name == design);
}
