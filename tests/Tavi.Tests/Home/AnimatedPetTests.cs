/*
 * Checks the pet's animation machine: reactions, states played by name, mood events, and mouths
 * switched by hand. The constructor puts the pet alone in a scene and runs one frame. Tests then
 * set the animation parameter through Ask, let time pass, and compare the machine's state and the
 * set of visible parts.
 */
using Tavi.Scenes.Home.Pet;

namespace Tavi.Tests.Home;

public sealed class AnimatedPetTests : IDisposable
{
    private readonly AnimatedPet pet = new();
    private readonly GameRig game;

    public AnimatedPetTests()
    {
        game = new GameRig(new RigOptions { Scenes = [new("Pet", () => [pet.Root])] });
        game.Frames();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryReactionPlaysOnceAndLeavesNothingBehind()
    {
        var atRest = Shown();
        foreach (var reaction in pet.Reactions)
        {
            // Returns the parameter to rest before the next request.
            Ask(0);
            Ask(reaction.Value);
            Assert.Equal(reaction.Name, pet.Machine.State);

            // The test leaves the parameter at the reaction's value during this wait, so reaching
            // the default state shows that one request plays it once. The 0.3 seconds leave room
            // for the return.
            game.Wait(reaction.Length + 0.3);
            Assert.Equal(AnimatedPet.DefaultState, pet.Machine.State);
            Assert.Equal(atRest, Shown());
            Assert.Equal(Vector3.Zero, pet.Rig.Body.LocalPosition);
        }
    }

    [Theory]
    [InlineData(AnimatedPet.ChewingState, 32, "Hungry")]
    [InlineData(AnimatedPet.FallingAsleepState, 30, "Asleep")]
    public void AStatePlayedByNameRunsToItsEndBeforeTheIdle(string state, int value, string idle)
    {
        pet.Machine.Play(state);
        // The parameter already asks for the idle, but the played state must hold it back. It is
        // still running after one second and has given way half a second later.
        Ask(value);
        game.Wait(1);
        Assert.Equal(state, pet.Machine.State);

        game.Wait(0.5);
        Assert.Equal(idle, pet.Machine.State);
    }

    [Fact]
    public void EachMoodRaisesItsOwnEvent()
    {
        // Handlers add the parameter value of their own mood, so the final comparison catches a
        // missing, repeated or swapped event.
        var raised = new List<int>();
        pet.FeelsTired += () => raised.Add(2);
        pet.FeelsSick += () => raised.Add(7);
        pet.FeelsBored += () => raised.Add(31);
        pet.FeelsHungry += () => raised.Add(32);

        int[] moods = [2, 7, 31, 32];
        foreach (var mood in moods)
        {
            Ask(mood);
            game.Wait(3);
        }

        Assert.Equal(moods, raised);
    }

    [Fact]
    public void AMouthOpenedByHandEndsAJumpAndClosesWhenTheMachineRunsAgain()
    {
        Ask(16);
        game.Wait(0.5);
        // With the machine off, showing another mouth must hide the rig's own and put the body
        // back on the ground, though the jump was cut short. Switched on again, the machine takes
        // back the mouth and goes to the default state; it does not resume the jump.
        pet.Machine.Enabled = false;
        pet.Mouths[0].SetActive(true);
        game.Frames();
        Assert.False(pet.Rig.Mouth.IsOn);
        Assert.Equal(0, pet.Rig.Body.LocalY);

        pet.Machine.Enabled = true;
        game.Frames();
        Assert.True(pet.Rig.Mouth.IsOn);
        Assert.False(pet.Mouths[0].IsOn);
        Assert.Equal(AnimatedPet.DefaultState, pet.Machine.State);
    }

    private void Ask(int value)
    {
        pet.Machine.SetInt(AnimatedPet.AnimationParameter, value);
        game.Frames(2);
    }

    /// <summary>
    /// Lists the active parts in tree order, so two results are equal when the same objects are
    /// visible.
    /// </summary>
    private List<SceneObject> Shown() => [.. pet.Root.Tree().Where(member => member.IsActive)];
}
