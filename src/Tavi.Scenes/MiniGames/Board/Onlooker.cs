/*
 * Builds the pet that watches a board game, along with the state machine that moves it. Each
 * reaction is a clip named after its Reaction, which sets the face and moves the body or the
 * sprout. The machine goes on the pet's root and is also handed to the caller, who gives it to the
 * game logic.
 */
using Tavi.Kit.Pet;

namespace Tavi.Scenes.MiniGames;

/// <summary>Tavi beside a board, with a state for each <see cref="Reaction"/>.</summary>
internal static class Onlooker
{
    /// <summary>
    /// Seconds from one hop to the next. The keys of a hop in cheer must end within this time, or
    /// they would run into the next hop; the last is at 0.54.
    /// </summary>
    private const float Hop = 0.6f;

    public static SceneObject Build(out StateMachine reactions)
    {
        var pet = new PetRig();
        var watch = Mood(Reaction.Watch, 3, pet, Expression.Content).Looping()
            .Squash(pet.Body, (0, 1), (1.5f, 1.04f), (3, 1))
            .Rotation(pet.Sprout, (0, 8), (1.5f, -8), (3, 8));
        var ponder = Mood(Reaction.Ponder, 1.1f, pet, Expression.Curious)
            .Rotation(pet.Body, (0, 0), (0.25f, -9, Ease.Back), (0.85f, -9), (1.1f, 0))
            .Rotation(pet.Sprout, (0, 0), (0.3f, -24), (0.6f, 12), (1.1f, 0));
        var cheer = Mood(Reaction.Cheer, 3 * Hop, pet, Expression.Happy)
            .Y(pet.Body, Thrice((0, 0, Ease.In), (0.27f, 0.7f, Ease.Out), (0.54f, 0, Ease.In)))
            .Squash(pet.Body, Thrice((0, 0.88f), (0.15f, 1.08f), (0.45f, 1)));
        // The last keys leave the body slightly squashed and the sprout drooping at -35, so the
        // pet does not straighten up until another state takes over.
        var sigh = Mood(Reaction.Sigh, 2, pet, Expression.Sad)
            .Squash(pet.Body, (0, 1), (0.5f, 1.06f), (1.1f, 0.88f), (2, 0.94f))
            .Rotation(pet.Sprout, (0, 0), (1.1f, -35));
        // A reaction that has played out falls back to watching, so the game need only start a
        // reaction and never end it.
        reactions = new StateMachine(watch, ponder, cheer, sigh).When(machine => machine.HasFinished, Reaction.Watch);
        return pet.Root.InLayer(Layer.Ispred).With(reactions);
    }

    /// <summary>
    /// The driver ignores the time it is given and sets the same face throughout the clip.
    /// </summary>
    private static Clip Mood(string name, float length, PetRig pet, Expression face) =>
        new Clip(name, length).Drive(_ => pet.Expression = face);

    /// <summary>
    /// Repeats the keys at 0, 0.6 and 1.2 seconds, so a key at 0.27 gives 0.27, 0.87 and 1.47. The
    /// copies made by "with" leave the given keys unchanged.
    /// </summary>
    private static Key[] Thrice(params Key[] hop) =>
        [.. Enumerable.Range(0, 3).SelectMany(time => hop.Select(key => key with { Time = key.Time + time * Hop }))];
}
