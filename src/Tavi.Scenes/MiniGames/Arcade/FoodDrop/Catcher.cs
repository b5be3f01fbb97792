using Tavi.Kit.Pet;

namespace Tavi.Scenes.MiniGames.FoodDrop;

/// <summary>Tavi at the picnic, with a napkin on and its eyes on the trees.</summary>
internal sealed class Catcher
{
    private const float Size = 0.45f;

    public Catcher()
    {
        var pet = new PetRig();
        pet.Mouth.Off();
        pet.Face.With(new SceneObject("Table manners").Ordered(20).With(Ui.Picture("food-drop/napkin"), ShutMouth, OpenMouth));
        pet.Body.With(new LeanIntoMotion());
        pet.LeftEye.Gaze.LocalY = pet.RightEye.Gaze.LocalY = 0.08f;
        pet.Root.Scaled(Size).Repeating(new Clip("Breathe", 1.2f)
            .Squash(pet.Body, (0, 0.98f), (0.6f, 1.03f), (1.2f, 0.98f))
            .Rotation(pet.Sprout, (0, -8), (0.6f, 8), (1.2f, -8)));
        Nausea.Entering(new Clip("Turn green", 0.4f).Drive(_ => pet.Holders[(int)PetSlot.Body]["skin"].Get<Sprite>().Colour = Sickly));
        Root = new SceneObject("Majmun").With(pet.Root, Mouth, Nausea);
    }

    public SceneObject Root { get; }

    /// <summary>It covers the face, and is narrow enough to let the food of the next path by.</summary>
    public SceneObject Mouth { get; } = new SceneObject("Mouth").At(0, 0.95f).With(Collider.Capsule(1.05f, 0.5f, Contact.Trigger));

    public SceneObject OpenMouth { get; } = Ui.Picture("food-drop/mouth-open").Off();

    public SceneObject ShutMouth { get; } = Ui.Picture("food-drop/mouth-shut");

    /// <summary>Switched on by a mouthful of something rotten.</summary>
    public SceneObject Nausea { get; } = new SceneObject("Nausea").At(0, 0.9f).InLayer(Layer.IspredDijaloga).Off().With(
        new Particles("fx/puff") { Burst = 14, Size = (1, 2), Growth = 1.6f, Colour = Sickly });

    private static Colour Sickly => Colour.Hex(0xB5C95A);
}
