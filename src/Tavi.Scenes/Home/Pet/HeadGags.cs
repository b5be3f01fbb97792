/*
 * Writes the Acts for taps on the head and for eating and drinking, each a fresh clip on the
 * shared rig that AnimatedPet asks for once. Props are made as a gag is written, not as it plays,
 * and the clip then shows, moves and hides them. Sounds are started from AnimatedPet's table by
 * their own delays, so the key moments here, such as the apple's hit, must stay in step with it.
 */
using Tavi.Kit.Pet;
using static Tavi.Scenes.Home.Pet.Act;

namespace Tavi.Scenes.Home.Pet;

/// <summary>What the pet does when its head is tapped, and when it is given something to swallow.</summary>
internal sealed class HeadGags(PetRig rig, Props props)
{
    /// <summary>An apple falls on its head and leaves a plaster.</summary>
    public Act Bonk()
    {
        var apple = props.Loose("apple", 0, 6);
        // Everything answers the apple's arrival at 0.42: the face winces at 0.37, the stars burst
        // at 0.38 and the body is flattest at 0.44. The apple moves sideways only from the hit on,
        // so it drops straight and then rolls off to the left.
        return new Act(rig, "Bonk", 1.8f)
            .Squash((0, 1), (0.35f, 1.05f), (0.44f, 0.66f, Ease.Out), (1.3f, 1, Ease.Elastic))
            .Nod((0, 0), (0.2f, 0.14f), (0.36f, 0.14f), (0.45f, -0.1f), (0.9f, 0))
            .Arms((0.35f, 0), (0.5f, 60), (1.2f, 55), (1.7f, 0))
            .Faces((0, new("small", brows: "raised") { Look = new(0, 1) }), (0.37f, Expression.Hurt),
                (1.1f, Expression.Sad), (1.5f, Expression.Calm))
            .Emit(props.Stars(3.5f), 0.38f)
            .Prop(props.Held("plaster", 0.5f, 3.15f), 0.7f, 1.8f)
            .Also(clip => clip.Show(apple, 0, 1.7f)
                .Opacity(apple, (0, 0), (0.1f, 1), (1.45f, 1), (1.7f, 0))
                .Y(apple, (0, 6), (0.42f, 3.3f, Ease.In), (0.68f, 4.4f, Ease.Out), (1.6f, 0.3f, Ease.Bounce))
                .X(apple, (0.42f, 0), (1.1f, -2.1f, Ease.Out))
                .Rotation(apple, (0.42f, 0), (1.6f, 360, Ease.Out)));
    }

    /// <summary>
    /// The breath peaks at 0.72 in body, lean, nod and arms alike, and all of them snap the other
    /// way by 0.85. Spray and puff go off at 0.82, inside that snap.
    /// </summary>
    public Act Sneeze() => new Act(rig, "Sneeze", 1.8f)
        .Squash((0, 1), (0.25f, 1.08f), (0.36f, 1.03f), (0.72f, 1.2f), (0.84f, 0.72f, Ease.In), (1.6f, 1, Ease.Elastic))
        .Lean((0, 0), (0.72f, -7), (0.85f, 9, Ease.In), (1.3f, 0, Ease.Back))
        .Nod((0, 0), (0.72f, 0.18f), (0.85f, -0.16f), (1.3f, 0))
        .Arms((0, 0), (0.72f, 45), (0.85f, -30), (1.4f, 0))
        .Faces((0, new("small", "half", "worried")), (0.36f, new("wide", "heavy", "raised")), (0.78f, Expression.Hurt),
            (1.15f, Expression.Surprised), (1.5f, Expression.Pleased))
        .Emit(props.Spray(0, 1.8f, 190, 12), 0.82f)
        .Emit(props.Puffs(-0.4f, 1.7f, 180, Colour.White, 4), 0.82f);

    /// <summary>Reels, with stars going round its head.</summary>
    public Act Dizzy()
    {
        const int StarCount = 4;
        // The orbit is four times as wide as it is high, so the ring of stars looks tilted, as if
        // seen from the side.
        var (crown, orbit) = (new Vector2(0, 3.55f), new Vector2(1.2f, 0.3f));
        var act = new Act(rig, "Dizzy", 2)
            .Squash([(0, 1), (0.1f, 0.85f), .. Swing(0.25f, 1.5f, 6, 0.04f, about: 1)])
            .Lean(Swing(0.1f, 1.55f, 4, 13, fade: 0.85f))
            .Slide(Swing(0.2f, 1.6f, 4, 0.2f))
            .Turn(Swing(1.5f, 1.85f, 4, 0.15f))
            .Paddle(Swing(0.1f, 1.6f, 4, -45))
            .Faces((0, Expression.Dizzy), (1.5f, Expression.Straining), (1.85f, Expression.Content));
        // Four stars start at 0, 90, 180 and 270 degrees, which keeps them evenly spaced for any
        // StarCount.
        foreach (var start in Enumerable.Range(0, StarCount).Select(i => 360f * i / StarCount))
        {
            var star = props.Held("star", 0, 0);
            // The place is worked out from the clip's time alone, at 400 degrees a second, so a
            // replay starts the same way. At time 0 the first star would be at (1.2, 3.55). Prop
            // changes act itself, so its result need not be kept.
            act.Prop(star, 0.05f, 1.6f).Clip.Drive(time => star.At(crown + Maths.Direction(start + time * 400) * orbit));
        }

        return act;
    }

    /// <summary>Nuzzles the hand, and is so happy that it flowers.</summary>
    public Act Purr()
    {
        var flower = props.Held("flower", 0.3f, 3.48f);
        // Wag follows Lean because both key the tail, and the wag is meant to win. The flower's
        // time ends with the clip, so it has shrunk away when the pet returns to its idle.
        return new Act(rig, "Purr", 2.1f)
            .Squash((0, 1), (0.2f, 0.9f), (0.6f, 1.06f), (0.95f, 0.94f), (1.3f, 1.07f), (2, 1))
            .Lean(Swing(0.1f, 1.9f, 3, 8))
            .Turn(Swing(0.1f, 1.9f, 3, -0.1f))
            .Arms((0, 0), (0.3f, -35), (1.7f, -35), (2.1f, 0))
            .Wag(10)
            .Faces((0, Expression.Pleased), (1.3f, Expression.InLove))
            .Emit(props.Hearts(), 0.2f, 0.6f, 1, 1.3f)
            .Prop(flower, 0.5f, 2.1f)
            .Also(clip => clip.Rotation(flower, Swing(0.5f, 2.1f, 4, 14, about: -18)));
    }

    /// <summary>
    /// Lean and Turn swing at the same moments with opposite signs, which sends body and face to
    /// the same side.
    /// </summary>
    public Act Raspberry() => new Act(rig, "Raspberry", 1.6f)
        .Squash((0, 1), (0.2f, 0.88f), (0.35f, 1.08f), (0.9f, 1.04f), (1.05f, 0.9f), (1.5f, 1, Ease.Back))
        .Lean(Swing(0.25f, 1.2f, 6, 6))
        .Turn(Swing(0.25f, 1.2f, 6, -0.13f))
        .Arms([(0.1f, 0), .. Beat(0.3f, 1.2f, 4, 60, 50), (1.5f, 0)])
        .Faces((0, Expression.Determined), (0.25f, new("tongue", brows: "raised", gaze: "tiny")),
            (0.5f, new("tongue", "tight")), (1.25f, Expression.Happy))
        .Emit(props.Spray(0, 1.3f, -20, 3), 0.55f, 0.95f)
        .Emit(props.Spray(0, 1.3f, 200, 3), 0.75f);

    /// <summary>
    /// Leaves comes after Lean to replace the gentle trailing that Lean gives the sprout with a
    /// wave of its own.
    /// </summary>
    public Act Hello() => new Act(rig, "Hello", 1.3f)
        .Squash((0, 1), (0.12f, 0.9f), (0.3f, 1.07f), (1.2f, 1))
        .Lean((0.1f, 0), (0.35f, 8), (0.95f, 8), (1.3f, 0))
        .Leaves(Swing(0.2f, 1.2f, 6, 28))
        .Bone("arm-right", [(0, 0), .. Beat(0.25f, 1, 3, 65, 50), (1.3f, 0)])
        .Faces((0, Expression.Content), (0.2f, Expression.Happy));

    /// <summary>Bites, chews three times, and licks its lips.</summary>
    public Act Chew()
    {
        var (shut, open) = (new Expression("wavy", "happy", cheeks: "full"), new Expression("small", "happy", cheeks: "full"));
        // The clip's name doubles as the state's name, so it is taken from
        // AnimatedPet.ChewingState. The body is low at 0.1, 0.35, 0.6 and 0.85, and the mouth
        // opens once between each two, at 0.17, 0.42 and 0.67.
        return new Act(rig, AnimatedPet.ChewingState, 1.3f)
            .Squash([(0, 1.06f), .. Beat(0.1f, 0.85f, 3, 0.9f, 1.02f), (1, 1.08f), (1.3f, 1)])
            .Nod(Beat(0.1f, 0.85f, 3, -0.05f, 0.03f))
            .Arms(Beat(0, 1.3f, 3, 0, -35))
            .Wag(8)
            .Faces((0, shut), (0.17f, open), (0.3f, shut), (0.42f, open), (0.55f, shut), (0.67f, open),
                (0.8f, shut), (0.95f, new("lick", "happy")));
    }

    /// <summary>Gulps with its head back, and fizzes.</summary>
    public Act Drink() => new Act(rig, "Drink", 1.7f)
        .Squash([(0, 1), .. Beat(0.15f, 0.85f, 3, 1.1f, 1.02f), (1, 0.86f), (1.6f, 1, Ease.Elastic)])
        .Nod((0, 0), (0.15f, 0.16f), (0.85f, 0.16f), (1, 0))
        .Slide(Swing(0.9f, 1.3f, 8, 0.05f))
        .Arms((0.9f, 0), (1.15f, 50), (1.7f, 0))
        .Faces((0, new("open", "shut")), (0.5f, new("small", "shut", cheeks: "full")),
            (0.9f, Expression.Straining), (1.15f, Expression.Thrilled))
        .Emit(props.Bubbles(0), 1.1f)
        .Emit(props.Bubbles(180), 1.1f)
        .Emit(props.Sparkles(), 1.15f);
}
