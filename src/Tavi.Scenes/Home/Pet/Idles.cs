/*
 * Builds the pet's idle clips by laying keyframe tracks for body, limbs and face over one shared
 * rig. Each public method returns a new Act; those that need a prop or an effect first have Props
 * make it and hang it on the rig, so a second call would hang a second set. Sounds come in from
 * outside as the moan callback, fired at a set time. The state names matter beyond this class,
 * because StateChooser compares the machine's state with the default and falling-asleep names. In
 * the moods, tracks mostly end on the value they began with, which hides the seam of the loop.
 */
using Tavi.Kit.Pet;
using static Tavi.Scenes.Home.Pet.Act;

namespace Tavi.Scenes.Home.Pet;

/// <summary>What the pet does while it is left alone: one loop for each mood.</summary>
internal sealed class Idles(PetRig rig, Props props)
{
    /// <summary>Anything quieter leaves the mouth shut.</summary>
    private const float Hush = 0.04f;

    /// <summary>
    /// Shared by Tired and FallingAsleep, so a change here shows in both.
    /// </summary>
    private static readonly Expression Yawning = new("huge", "tight", "raised", cheeks: "tired");
    /// <summary>
    /// Opens and closes the loop of Tired and also opens FallingAsleep, so a tired pet that falls
    /// asleep starts from a face it already wore.
    /// </summary>
    private static readonly Expression Drowsy = new("flat", "heavy", cheeks: "tired") { Look = new(0, -1) };

    /// <summary>
    /// Ordered from shut to widest, because Saying uses the loudness step as the index. The length
    /// counts too: one more face narrows the loudness range of the others.
    /// </summary>
    private static readonly Expression[] Speech =
        [Expression.Calm, new("small"), new("open"), new("smile", brows: "raised"), new("wide", brows: "raised")];

    /// <summary>
    /// Carries the default state's name, which StateChooser falls back on for a value without an
    /// idle and after a finished reaction.
    /// </summary>
    public Act Content() => new Act(rig, AnimatedPet.DefaultState, 9)
        .Squash([.. Beat(0, 6.6f, 3, 1, 1.03f), (6.9f, 0.93f), (7.15f, 1.06f), (7.4f, 0.95f), (7.65f, 1.04f), (8.1f, 1)])
        .Lean((0, 0), (1.6f, 1.5f), (3, -2.5f), (4.2f, -2.5f), (5.4f, 2), (6.6f, 0))
        .Turn((2.4f, 0), (3, 0.09f), (4.2f, 0.09f), (5, -0.08f), (5.8f, -0.08f), (6.4f, 0))
        .Leaves(Swing(0, 9, 8, 7))
        .Arms([.. Beat(0, 6.6f, 3, 0, 6), .. Beat(6.9f, 7.9f, 2, 0, 30)])
        .Wag(12)
        .Faces((0, Expression.Content), (2.6f, Expression.Calm), (5.6f, Expression.Content),
            (6.8f, Expression.Happy), (7.9f, Expression.Content));

    /// <summary>Yawns, nods off, and wakes with a start.</summary>
    public Act Tired(Action moan) => new Act(rig, "Tired", 8)
        .Squash((0, 0.95f), (0.8f, 0.92f), (1.6f, 1.1f), (2.1f, 1.11f), (2.7f, 0.93f), (3.6f, 0.96f),
            (5.8f, 0.88f), (5.95f, 1.07f), (6.4f, 0.98f), (8, 0.95f))
        .Lean((0, 0), (3.4f, 1), (5.8f, -10, Ease.In), (6, 3, Ease.Out), (6.5f, 0))
        .Nod((0, -0.05f), (0.8f, -0.05f), (1.6f, 0.12f), (2.1f, 0.12f), (2.8f, -0.05f), (5.8f, -0.15f), (6, 0.03f), (8, -0.05f))
        .Leaves((0, -28), (1.6f, 0), (2.8f, -28), (5.8f, -55), (6, 12), (8, -28))
        .Arms((0, -12), (0.8f, -12), (1.7f, 55), (2.1f, 60), (2.9f, -12))
        .Ears((0, -20), (5.8f, -30), (6, 8), (8, -20))
        .Faces((0, Drowsy), (0.9f, Yawning), (2.3f, new("small", "shut", cheeks: "tired")), (2.8f, Drowsy),
            (4.4f, new("small", "shut", cheeks: "tired")), (5.85f, new("small", brows: "raised", cheeks: "tired")),
            (6.4f, new("flat", "half", cheeks: "tired")), (7.1f, Drowsy))
        .Emit(props.Spray(0.85f, 2.3f, 30, 1), 1.9f)
        .Also(clip => clip.Event(0.9f, moan));

    /// <summary>Sways under an ice bag, coughs and shivers.</summary>
    public Act Sick(Action moan)
    {
        // Worn at 0, 2.6 and 5.6 seconds, so the face is the same on both sides of the loop's
        // seam.
        var queasy = new Expression("wavy", "sad", "worried", cheeks: "sick");
        // Held hangs the bag on the body, so it follows the sway. It is made switched off, and
        // Show in the clip below brings it out.
        var bag = props.Held("ice-bag", -0.5f, 3.38f).Turned(22);
        // The cough is spread over several tracks that have to move together: the squash beats
        // from 2.05 to 2.5, the tight face starts at 2.05 and the puffs leave at 2.1 and 2.3. The
        // shiver likewise pairs the slide from 4.4 to 5.6 with the faces at those two times.
        return new Act(rig, "Sick", 7)
            .Squash([(0, 0.94f), (1, 0.98f), (1.9f, 0.95f), .. Beat(2.05f, 2.5f, 2, 0.98f, 0.86f), (3.4f, 0.96f), (5, 0.91f), (7, 0.94f)])
            .Lean(Swing(0, 7, 4, 3.5f))
            .Slide(Swing(4.4f, 5.6f, 18, 0.035f))
            .Leaves((0, -62), (3.5f, -50), (7, -62))
            .Arms((0, -18)).Ears((0, -30)).Tail((0, -15)).Nod((0, -0.04f))
            .Faces((0, queasy), (1, new("sad", "heavy", "worried", cheeks: "sick")),
                (2.05f, new("small", "tight", "worried", cheeks: "sick")),
                (2.6f, queasy), (4.4f, new("wavy", "tight", "worried", cheeks: "sick")), (5.6f, queasy))
            .Emit(props.Puffs(-0.2f, Props.MouthHeight, 190, Colour.Hex(0xD5E8A0), 1), 2.1f, 2.3f)
            .Emit(props.Spray(0.9f, 3, 40, 2), 0.4f, 3.6f)
            .Also(clip => clip.Show(bag).Event(1, moan));
    }

    /// <summary>Nudges a ball, watches it roll back, and sighs.</summary>
    public Act Bored(Action moan)
    {
        // Loose hangs the ball on the root, so the leaning body doesn't drag it along. Its x of
        // -1.75 is also the first and last key of the ball's own track below; change all three
        // together, or the ball jumps.
        var ball = props.Loose("ball", -1.75f, 0.3f);
        // Looks down and to the ball's side. It gives way at 3.9 seconds, just after the ball is
        // back at 3.8, and returns at 7.4 for the start of the next round.
        var watching = new Expression("flat", "half", "flat") { Look = new(-0.9f, -0.8f) };
        // The nudge works by timing alone: the lean reaches 8 at 1.15 seconds while the ball sets
        // off at 1.1, rolls 0.65 outwards until 2.2 and is back at 3.8. The sigh follows the same
        // way, with the body tallest at 4.7, the puffs at 4.9 and the slump at 5.5.
        return new Act(rig, "Bored", 8)
            .Squash((0, 0.95f), (2, 0.97f), (3.8f, 0.95f), (4.7f, 1.06f), (5.5f, 0.86f), (6.6f, 0.89f), (8, 0.95f))
            .Lean((0, 0), (0.8f, -4), (1.15f, 8, Ease.In), (1.9f, 3), (3.6f, 3), (4.6f, 0), (6.4f, -4), (8, 0))
            .Turn((0, -0.1f), (3.6f, -0.1f), (4.4f, 0), (6.4f, 0.1f), (8, -0.1f))
            .Leaves((0, 30), (4, 36), (4.7f, 5), (5.5f, 48), (8, 30))
            .Arms((0, -14), (3.8f, -14), (4.7f, 14), (5.5f, -20), (8, -14))
            .Bone("leg-right", Beat(5.6f, 8, 5, 0, 16)).Ears((0, -16))
            .Faces((0, watching), (3.9f, new("flat", "low", "flat") { Look = new(0.3f, 1) }), (4.8f, new("small", "shut", "worried")),
                (5.8f, new("sad", "half", "flat") { Look = new(1, -0.3f) }), (7.4f, watching))
            .Emit(props.Puffs(0.2f, Props.MouthHeight, -15, Colour.White, 2), 4.9f)
            .Also(clip => clip.Show(ball).Event(1.5f, moan)
                .X(ball, (1.1f, -1.75f), (2.2f, -2.4f, Ease.Out), (3.8f, -1.75f))
                .Rotation(ball, (1.1f, 0), (2.2f, 110, Ease.Out), (3.8f, 0)));
    }

    /// <summary>Its belly rumbles; it stares at it, and then begs.</summary>
    public Act Hungry(Action moan)
    {
        // The clip gives Prop and the sideways swing the same span, 0.8 to 2.6, so the picture
        // trembles for as long as it is out. Shift one and the other must follow.
        var rumble = props.Held("rumble", 0, 0.6f);
        var pining = new Expression("drool", brows: "worried");
        // Two scenes share the loop. From 0.8 the belly rumbles and the pet looks down at it; from
        // 3.2 to 4.6 squash and arms beat three times together as it begs with its eyes up. The
        // arms are back at -10 by 5.2, ready for the next round.
        return new Act(rig, "Hungry", 6.5f)
            .Squash([(0, 0.97f), .. Swing(0.8f, 1.5f, 8, 0.03f, about: 0.95f), (2.2f, 0.97f),
                .. Beat(3.2f, 4.6f, 3, 0.97f, 1.04f), (6.5f, 0.97f)])
            .Lean(Swing(4.6f, 6.5f, 2, 3))
            .Nod((0.7f, 0), (1, -0.13f), (1.6f, -0.13f), (2, 0), (3.1f, 0), (3.4f, 0.08f), (4.5f, 0.08f), (4.9f, 0))
            .Arms([(0, -10), .. Beat(0.8f, 2.6f, 3, -25, -50), .. Beat(3.2f, 4.6f, 3, 15, 40), (5.2f, -10)])
            .Leaves([(0, -18), .. Swing(0.8f, 1.6f, 8, 10, about: -18)])
            .Faces((0, pining), (0.8f, new("wavy", brows: "worried") { Look = new(0, -1) }), (1.6f, new("wail", "sad", "worried")),
                (2.4f, pining), (3.2f, new("wide", brows: "worried") { Look = new(0, 0.6f) }),
                (4.6f, new("lick", brows: "worried")), (5.3f, pining))
            .Prop(rumble, 0.8f, 2.6f, 1.3f)
            .Also(clip => clip.X(rumble, Swing(0.8f, 2.6f, 18, 0.06f)).Event(0.8f, moan));
    }

    /// <summary>
    /// Ends at squash 0.9, lean -4 and arms -15, which are the first keys of Asleep, so the one
    /// runs into the other without a jerk. Change them in both places. StateChooser holds back any
    /// idle until this clip has finished.
    /// </summary>
    public Act FallingAsleep() => new Act(rig, AnimatedPet.FallingAsleepState, 1.4f)
        .Squash((0, 1), (0.5f, 1.1f), (0.7f, 1.1f), (1.4f, 0.9f))
        .Lean((0.7f, 0), (1.4f, -4))
        .Arms((0, 0), (0.55f, 55), (1.4f, -15))
        .Faces((0, Drowsy), (0.15f, Yawning), (0.9f, Expression.Asleep));

    /// <summary>One breath lasts as long as one snore, and blows a bubble.</summary>
    public Act Asleep()
    {
        // The bubble stays out for the whole loop, so its scale and x must end where they began,
        // at 0.4 and 0.32.
        var bubble = props.Held("bubble", 0.2f, 1.85f);
        // The body rises until 1.4 and sinks until 3.2. The bubble goes against it: it shrinks to
        // 0.15 by 1.3, then swells to 0.7 by 2.6, and its x moves from 0.2 to 0.48 meanwhile, so
        // it grows away from the face.
        return new Act(rig, "Asleep", 3.2f)
            .Squash((0, 0.9f), (1.4f, 0.98f), (3.2f, 0.9f))
            .Lean((0, -4), (1.4f, -2), (3.2f, -4))
            .Leaves((0, -45), (1.6f, -25), (3.2f, -45))
            .Nod((0, -0.08f)).Arms((0, -15), (1.4f, -6), (3.2f, -15)).Ears((0, -24), (1.5f, -14), (3.2f, -24))
            .Faces((0, new("open", "shut")), (1.4f, Expression.Asleep), (2.6f, new("grin", "shut")))
            .Also(clip => clip.Show(bubble)
                .Scale(bubble, (0, 0.4f), (1.3f, 0.15f), (2.6f, 0.7f), (3.2f, 0.4f))
                .X(bubble, (0, 0.32f), (1.3f, 0.2f), (2.6f, 0.48f), (3.2f, 0.32f)));
    }

    /// <param name="loudness">From 0 to 1; the mouth opens by it.</param>
    public Act Speaking(Func<float> loudness) => new Act(rig, "Speaking", 2)
        .Squash(Beat(0, 2, 4, 1, 1.03f))
        .Lean(Swing(0, 2, 2, 3))
        .Paddle(Swing(0, 2, 4, 22))
        .Also(clip => clip.Drive(_ => rig.Expression = Saying(loudness())));

    /// <summary>
    /// Turns loudness into one of five steps. At 0.04 or less the result is 0, the calm face; 0.1
    /// gives 0.3, rounded up to 1; 0.5 gives 2.3, so 3. Above 0.84 the sum rounds up to 5, which
    /// the clamp brings back to the last face.
    /// </summary>
    private static Expression Saying(float loudness) =>
        Speech[Math.Clamp((int)MathF.Ceiling((loudness - Hush) * Speech.Length), 0, Speech.Length - 1)];
}
