/*
 * Builds the pet beside the cannon and the state machine that animates it. Each state is a clip
 * that also sets the face. The board's triggers lead to Shoot and Cheer, while the number of rows
 * switches between Watch and Fret. The scene hands the machine to the board controller.
 */
using Tavi.Gameplay.MiniGames.Bubble;
using Tavi.Kit.Pet;

namespace Tavi.Scenes.MiniGames.Bubble;

/// <summary>Tavi beside the cannon: ducks at a shot, jumps for a score and frets when the balls hang low.</summary>
internal static class Gunner
{
    private const int WorryingRows = 9;

    /// <summary>
    /// Read afresh at each check from the board's static row count, so 8 rows is calm and 9 is
    /// worried.
    /// </summary>
    private static bool IsWorried => KontrolaKugli.trenutniBrojRedova >= WorryingRows;

    public static SceneObject Build(Cannon cannon)
    {
        var pet = new PetRig();
        // The rules find states by the names given to the clips, so rename both together. Shoot
        // and Cheer lead back to Watch even when the balls hang low; from there the worry rule
        // goes on to Fret.
        var moods = new StateMachine(Watch(pet), Fret(pet), Shoot(pet, cannon), Cheer(pet)) { BlendTime = 0.06f }
            .When(machine => machine.TakeTrigger(KontrolaKugli.ShootTrigger), "Shoot")
            .When(machine => machine.TakeTrigger(KontrolaKugli.CheerTrigger), "Cheer")
            .When("Watch", _ => IsWorried, "Fret")
            .When("Fret", _ => !IsWorried, "Watch")
            .After("Shoot", "Watch")
            .After("Cheer", "Watch");
        return pet.Root.At(-2.05f, -6.48f).Scaled(0.52f).With(moods);
    }

    private static Clip Mood(string name, float length, PetRig pet, Expression face) =>
        new Clip(name, length).Drive(_ => pet.Expression = face);

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump. Fret keeps to this too.
    /// </summary>
    private static Clip Watch(PetRig pet) => Mood("Watch", 2.4f, pet, Expression.Content).Looping()
        .Squash(pet.Body, (0, 1), (1.2f, 1.035f), (2.4f, 1))
        .Rotation(pet.Sprout, (0, -7), (1.2f, 7), (2.4f, -7));

    private static Clip Fret(PetRig pet) => Mood("Fret", 0.24f, pet, Expression.Worried).Looping()
        .Squash(pet.Body, (0, 0.94f))
        .X(pet.Body, (0, -0.04f), (0.12f, 0.04f), (0.24f, -0.04f))
        .Rotation(pet.Sprout, (0, -26), (0.12f, -16), (0.24f, -26));

    /// <summary>
    /// Also animates the cannon: the tube slides back 0.3 within 0.06 seconds and returns by 0.35,
    /// when the clip ends.
    /// </summary>
    private static Clip Shoot(PetRig pet, Cannon cannon) => Mood("Shoot", 0.35f, pet, Expression.Straining)
        .Event(0, cannon.Smoke.Play)
        .X(cannon.Tube, (0, 0), (0.06f, -0.3f, Ease.Out), (0.35f, 0, Ease.Back))
        .Squash(pet.Body, (0, 1), (0.08f, 0.86f), (0.35f, 1, Ease.Back))
        .Rotation(pet.Body, (0, 0), (0.08f, 7), (0.35f, 0))
        .Rotation(pet.Sprout, (0, 0), (0.1f, 30), (0.35f, 0));

    /// <summary>
    /// The tracks share their timing: the body is highest at 0.28, when the shadow is smallest, and
    /// lands at 0.52, just before the squash at 0.56.
    /// </summary>
    private static Clip Cheer(PetRig pet) => Mood("Cheer", 0.65f, pet, Expression.Happy)
        .Squash(pet.Body, (0, 0.88f), (0.12f, 1.1f), (0.3f, 1), (0.5f, 1.04f), (0.56f, 0.88f), (0.65f, 1))
        .Y(pet.Body, (0.04f, 0), (0.28f, 1.1f, Ease.Out), (0.52f, 0, Ease.In))
        .Scale(pet.Shadow, (0, 1), (0.28f, 0.75f), (0.52f, 1))
        .Rotation(pet.Sprout, (0, 16), (0.3f, -16), (0.65f, 0));
}
