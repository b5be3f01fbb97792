using Tavi.Kit.Pet;

namespace Tavi.Scenes.MiniGames.FoodDrop;

/// <summary>Tavi at the picnic, with a bib on and its eyes on the trees.</summary>
internal sealed class Catcher
{
    private const float Size = 0.45f;
    private const float ChewingTime = 0.3f;

    private static readonly Colour Sickly = Colour.Hex(0xB5C95A);

    public Catcher()
    {
        var pet = new PetRig { Expression = new Expression("smile", brows: "raised") { Look = Vector2.UnitY } };
        pet.Mouth.Off();
        pet.Face.With(new SceneObject("Table manners").Ordered(20).With(Ui.Picture("food-drop/bib"), ShutMouth, OpenMouth));
        pet.Body.With(new LeanIntoMotion());
        pet.Root.Scaled(Size).Repeating(new Clip("Breathe", 1.2f)
            .Squash(pet.Body, (0, 0.98f), (0.6f, 1.03f), (1.2f, 0.98f))
            .Rotation(pet.Sprout, (0, -8), (0.6f, 8), (1.2f, -8)));
        Nausea.Entering(new Clip("Turn green", ChewingTime).Event(ChewingTime, () => TurnGreen(pet)));
        Root = new SceneObject("Majmun").With(pet.Root, Mouth, Nausea);
    }

    public SceneObject Root { get; }

    /// <summary>It covers the face, and is narrow enough to let the food of the next path by.</summary>
    public SceneObject Mouth { get; } = new SceneObject("Mouth").At(0, 0.75f).With(Collider.Capsule(1.05f, 0.5f, Contact.Trigger));

    public SceneObject OpenMouth { get; } = Ui.Picture("food-drop/mouth-open").Off();

    public SceneObject ShutMouth { get; } = Ui.Picture("food-drop/mouth-shut");

    /// <summary>Switched on by a mouthful of something rotten.</summary>
    public SceneObject Nausea { get; } = new SceneObject("Nausea").At(0, 0.9f).Off().With(
        new Particles("fx/puff") { Burst = 8, Speed = (1.5f, 2.5f), Size = (0.7f, 1.3f), Colour = Sickly },
        new ParticlesSortingLayers { ime_lejera = nameof(Layer.IspredDijaloga) });

    private void TurnGreen(PetRig pet)
    {
        pet[PetSlot.Body]["skin"].Get<Sprite>().Colour = Sickly;
        pet.Expression = Expression.Dizzy;
        pet.Mouth.SetActive(true);
        ShutMouth.SetActive(false);
    }
}
