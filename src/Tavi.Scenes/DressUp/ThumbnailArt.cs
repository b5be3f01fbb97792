/*
 * Turns an item and its colours into a Thumbnail: a list of tinted pictures, the point to centre
 * on and a scale. Of chooses the composition: body and eye colours tint the model itself, worn
 * items are laid over a grey model, and room items stand alone. Framed works out the scale that
 * fits a subject into the card's window. All pictures go through Picture, which keeps one object
 * pool per drawing for reuse between thumbnails.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Kit.Pet;

namespace Tavi.Scenes.DressUp;

/// <summary>Composes and frames the items' thumbnails. Worn things are shown on a grey model, as close as they fit.</summary>
public sealed class ThumbnailArt : IThumbnailArt
{
    /// <summary>
    /// An upper limit on the scale, so that small items aren't blown up to fill the window.
    /// </summary>
    private const float ClosestOnModel = 0.72f;
    /// <summary>
    /// Taken once from each dimension, so it is shared by both sides: 1.46 by 1.12 leaves 1.36 by
    /// 1.02.
    /// </summary>
    private const float Margin = 0.1f;

    private static readonly Colour[] ModelSkin = [Colour.Hex(0xDDD8E6), Colour.Hex(0xFAF7F2)];
    private static readonly Colour[] ModelEyes = [Palette.Grey, Palette.Grey];
    /// <summary>
    /// Walls and floors are not fitted but cropped: at this scale the window shows about 4.2 by 3.2
    /// units of them.
    /// </summary>
    private static readonly Vector2 SurfaceScale = new(0.35f);

    /// <summary>Carpets are drawn lying flat, and are easier to tell when they are tipped towards the viewer.</summary>
    private static readonly Vector2 Tipped = new(1, 2);

    private static readonly Box WholeModel = new(new(-1.55f, 0), new(1.55f, 3.55f));
    private static readonly Box Eyes = Box.Around(new(0, 2.3f), new(1.8f, 1));

    private readonly Dictionary<Drawing, PoolBoy> pools = [];

    /// <summary>Holds a pool for each picture that has been asked for.</summary>
    public SceneObject Pools { get; } = new SceneObject("Thumbnail pools").Off();

    public Thumbnail DefaultOf(Slot slot) =>
        new([Picture(Art.Get(slot.Defaults.Count > 0 ? "dress-up/as-at-first" : "dress-up/nothing"), [])], Vector2.Zero, Vector2.One);

    public Thumbnail Of(Slot slot, Design design, Colour[] colourway)
    {
        // Body and eyes are handled before any drawing is looked up, because only their colourway
        // matters; the design is ignored.
        if (slot == Slots.Body)
        {
            return Framed([.. Body(colourway), .. Face(ModelEyes)], WholeModel);
        }

        if (slot == Slots.Eyes)
        {
            return Framed([.. Face(colourway), .. Body(ModelSkin)], Eyes);
        }

        var parts = slot.DrawingOf(design).Parts;
        // Null for a slot that doesn't hang on the pet, which sends the item down the room
        // branches below.
        var worn = slot.Worn();
        List<Sprajt> pictures = [.. parts.Select(part => Picture(part, colourway, worn?.OrderOf(part) ?? 0))];
        return worn is not null ? OnModel(slot, pictures, parts)
            : slot == Slots.Wall ? new Thumbnail(pictures, new Vector2(0, 0.4f), SurfaceScale)
            : slot == Slots.Floor ? new Thumbnail(pictures, new Vector2(0, -3.7f), SurfaceScale)
            : Framed(pictures, Around(parts), slot == Slots.Carpet ? Tipped : null);
    }

    /// <summary>
    /// Aggregate has no seed and throws on an empty sequence, so a design needs at least one part.
    /// </summary>
    private static Box Around(IEnumerable<Drawing> parts) => parts.Select(part => part.Bounds).Aggregate(Joined);

    private static Box Joined(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Thumbnail Framed(List<Sprajt> pictures, Box subject, Vector2? stretch = null)
    {
        var shape = stretch ?? Vector2.One;
        var fit = (ItemCard.WindowSize - new Vector2(Margin)) / (subject.Size * shape);
        // The smaller fit wins, so nothing overflows. A 3 by 1 carpet tipped by (1, 2) counts as 3
        // by 2: the fits are 0.453 and 0.51, and the scale becomes (0.453, 0.907).
        return new Thumbnail(pictures, subject.Centre, shape * Math.Min(ClosestOnModel, Math.Min(fit.X, fit.Y)));
    }

    private Thumbnail OnModel(Slot slot, List<Sprajt> pictures, IReadOnlyList<Drawing> parts)
    {
        pictures.AddRange([.. Body(ModelSkin), .. Face(ModelEyes)]);
        if (slot != Slots.Wig && slot != Slots.Hat && slot != Slots.Costume)
        {
            pictures.Add(Sprout());
        }

        // Limbs stand too far apart for both to be seen well, so one of a pair is framed.
        var oneSide = parts.Where(part => part.Data("bone") is not "arm-left").ToList();
        // Only the framing leaves out the left arm; its picture is still in the list. An outfit's
        // frame is widened to take in the eyes.
        var subject = Around(slot == Slots.Arms ? oneSide : parts);
        return Framed(pictures, slot == Slots.Outfit ? Joined(subject, Eyes) : subject);
    }

    private IEnumerable<Sprajt> Body(Colour[] colours) =>
    [
        Picture(Art.Get("pet/body/skin"), colours),
        Picture(Art.Get("pet/body/belly"), colours, PetRig.BellyOrder),
        Picture(Art.Get("pet/body/edge"), colours, PetRig.EdgeOrder),
    ];

    private IEnumerable<Sprajt> Face(Colour[] irises) =>
        Art.Get("dress-up/model").Parts.Select(part => Picture(part, irises, PetRig.FaceOrder));

    private Sprajt Sprout() => Picture(Art.Get("pet/sprout/leaves"), [], PetRig.SproutOrder);

    /// <summary>
    /// The tint goes into the Sprajt, not the pool, so all colourways of a drawing share one pool.
    /// The order is fixed when the pool is first made and ignored on later calls, so a drawing
    /// should be asked for with the same order each time.
    /// </summary>
    private Sprajt Picture(Drawing part, Colour[] colourway, int order = 0)
    {
        if (!pools.TryGetValue(part, out var pool))
        {
            pools[part] = pool = new PoolBoy(
                new Template(() => new SceneObject(part.Name).Ordered(order).With(new Sprite(part), new PoolKapUMoru())));
            Pools.With(new SceneObject(part.Name).With(pool));
        }

        return new Sprajt(pool, Ui.TintOf(part, colourway));
    }
}
