namespace Tavi.Kit.Pet;

/// <summary>Tavi as a tree of objects for clips to move. It stands on its origin, 3.1 units wide and 3.55 high.</summary>
public sealed class PetRig
{
    public const int SlotCount = 21;
    public const int BellyOrder = 4;
    public const int EdgeOrder = 8;
    public const int FaceOrder = 10;
    public const int SproutOrder = -8;

    private static readonly Colour EyeColour = Colour.Hex(0x8B5FD6);

    /// <summary>Where the bones are at rest.</summary>
    private static readonly Dictionary<string, Vector2> Joints = new()
    {
        ["arm-left"] = new(-1.38f, 1.4f),
        ["arm-right"] = new(1.38f, 1.4f),
        ["leg-left"] = new(-0.62f, 0.2f),
        ["leg-right"] = new(0.62f, 0.2f),
        ["ear-left"] = new(-0.8f, 3.2f),
        ["ear-right"] = new(0.8f, 3.2f),
        ["tail"] = new(1.35f, 0.5f),
    };

    private readonly PetFace face;
    private readonly SceneObject[] holders = [.. Enumerable.Range(0, SlotCount).Select(slot => new SceneObject($"{(PetSlot)slot}"))];

    public PetRig(string name = "Tavi")
    {
        var skin = Ui.Parts("pet/body", Palette.Mint, Palette.Cream);
        skin["edge"].Order = EdgeOrder;
        skin["belly"].Order = BellyOrder;
        holders[(int)PetSlot.Body] = skin;
        holders[(int)PetSlot.LeftIris] = LeftEye.Iris;
        holders[(int)PetSlot.RightIris] = RightEye.Iris;

        Sprout.Ordered(SproutOrder).With(new HideUnder(this[PetSlot.Wig], this[PetSlot.Hat], this[PetSlot.Costume]));
        var (brows, cheeks) = (new Sprite(), new Sprite("face/cheeks"));
        face = new PetFace(LeftEye, RightEye, Mouth.Get<Sprite>(), brows, cheeks);
        Face.With(new SceneObject("Features").Ordered(FaceOrder).With(face, cheeks, brows, LeftEye.Root, RightEye.Root, Mouth));
        Body.With(Sprout, skin, Face).With(Bones.Values);
        foreach (var worn in WornSlot.All)
        {
            (worn.MovesWithFace ? Face : Body).With(this[worn.Slot]);
        }

        Root = new SceneObject(name) { DrawsAsOne = true }.With(Shadow, Body);
    }

    public SceneObject Root { get; }

    /// <summary>The face that it makes. It blinks and glances about by itself.</summary>
    public Expression Expression
    {
        get => face.Expression;
        set => face.Expression = value;
    }

    public SceneObject Shadow { get; } = Ui.Picture("pet/shadow").Ordered(-100);

    /// <summary>All but the shadow. It squashes, leans and jumps about the middle of its base.</summary>
    public SceneObject Body { get; } = new("Body");

    public SceneObject Face { get; } = new("Face");

    public SceneObject Sprout { get; } = Ui.Part(Art.Get("pet/sprout/leaves"));

    public SceneObject Mouth { get; } = Ui.Picture("face/mouth-smile");

    public PetEye LeftEye { get; } = new("Left eye", -0.51f, EyeColour, Palette.Mint);

    public PetEye RightEye { get; } = new("Right eye", 0.51f, EyeColour, Palette.Mint);

    /// <summary>Empty objects whose pose the worn limbs follow, by the names that the drawings use.</summary>
    public IReadOnlyDictionary<string, SceneObject> Bones { get; } =
        Joints.ToDictionary(joint => joint.Key, joint => new SceneObject(joint.Key).At(joint.Value));

    /// <summary>The part holders by slot number. Numbers 6 to 9 are empty.</summary>
    public IReadOnlyList<SceneObject> Holders => holders;

    /// <summary>What takes the body's colour besides the skin.</summary>
    public IReadOnlyList<SceneObject> Eyelids => [LeftEye.Lid, RightEye.Lid];

    public SceneObject this[PetSlot slot] => holders[(int)slot];

    /// <summary>Hangs a drawing in a holder, with one child for each of its parts, and answers it.</summary>
    public SceneObject Wear(WornSlot worn, Drawing drawing, params IReadOnlyList<Colour> colourway)
    {
        var variant = new SceneObject(drawing.Name).With(PartsOf(worn, drawing, colourway));
        this[worn.Slot].With(variant);
        return variant;
    }

    /// <summary>A drawing's parts, each in its layer and on its bone, for something that hangs in that slot's holder.</summary>
    public IEnumerable<SceneObject> PartsOf(WornSlot worn, Drawing drawing, params IReadOnlyList<Colour> colourway) =>
        drawing.Parts.Select(part => WornPart(worn, part, Ui.TintOf(part, colourway)));

    private SceneObject WornPart(WornSlot worn, Drawing part, Colour tint)
    {
        var piece = new SceneObject(part.Name).Ordered(worn.OrderOf(part));
        var sprite = new Sprite(part) { Colour = tint };
        if (part.Data("bone") is { } boneName)
        {
            var bone = Bones[boneName];
            sprite.Offset = -Joints[boneName];
            piece.At(bone.LocalPosition.Flat()).With(new FollowBone(bone));
        }

        return piece.With(sprite);
    }
}
