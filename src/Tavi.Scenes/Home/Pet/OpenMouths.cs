using Tavi.Kit.Pet;

namespace Tavi.Scenes.Home.Pet;

/// <summary>
/// While the state machine is stopped, a mouth that was switched on by hand takes the place of the pet's own, and the pet
/// stands up for what is coming. Once the machine runs again, they are all put away.
/// </summary>
internal sealed class OpenMouths(PetRig rig, StateMachine machine, SceneObject[] mouths) : Component
{
    private static readonly Expression Eager = new("open", brows: "raised") { Look = new(0, -0.6f) };

    protected override void OnAnimate()
    {
        var anyOpen = false;
        foreach (var mouth in mouths)
        {
            mouth.SetActive(mouth.IsOn && !machine.Enabled);
            anyOpen |= mouth.IsOn;
        }

        if (anyOpen && rig.Mouth.IsOn)
        {
            machine.Reset();
            rig.Expression = Eager;
        }

        rig.Mouth.SetActive(!anyOpen);
    }
}
