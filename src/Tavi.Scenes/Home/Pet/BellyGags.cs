/*
 * Writes one Act for each belly gag, as parallel tracks of keys timed in seconds from the start of
 * the clip. AnimatedPet calls each method once while it builds its reaction table, and keeps only
 * the Clip. Many sound delays in that table match a moment here, such as 0.2 for the first drum
 * beat and 0.35 for the first toot, so a gag that is retimed needs its delay moved too. Within a
 * chain the order counts: a word that keys a part already moved by Squash or Lean has to come
 * after it.
 */
using Tavi.Kit.Pet;
using static Tavi.Scenes.Home.Pet.Act;

namespace Tavi.Scenes.Home.Pet;

/// <summary>What the pet does when its belly is tapped, or a finger sweeps across it.</summary>
internal sealed class BellyGags(PetRig rig, Props props)
{
    /// <summary>
    /// Looks aside and a little down, for the embarrassed end of a hiccup, burp or toot and the shy
    /// start of a kiss.
    /// </summary>
    private static readonly Expression Sheepish = new("cat", brows: "worried", cheeks: "blushing") { Look = new(-1, -0.3f) };
    private static readonly Expression Holding = new("flat", brows: "raised", gaze: "tiny", cheeks: "full");

    /// <summary>
    /// One effect serves Jump, Spin and Somersault, so a change to it shows in all three.
    /// </summary>
    private readonly Particles dust = props.Dust();

    /// <summary>
    /// The crouch at 0.22 comes before take-off at 0.26, and the squash to 0.7 just after the
    /// landing at 0.88, which is also when the second dust puff plays. Ears and leaves need no
    /// keys: for the height of 0.68, Squash turns the ears by (0.68 - 1) * 90, about -29 degrees,
    /// 0.07 later.
    /// </summary>
    public Act Jump() => new Act(rig, "Jump", 1.5f)
        .Squash((0, 1), (0.22f, 0.68f), (0.34f, 1.25f), (0.6f, 1), (0.86f, 1.15f), (0.95f, 0.7f, Ease.Out), (1.5f, 1, Ease.Elastic))
        .Hop((0.26f, 0), (0.58f, 1.6f, Ease.Out), (0.88f, 0, Ease.In))
        .Arms((0, 0), (0.22f, -30), (0.5f, 60), (0.85f, 65), (1, -15), (1.4f, 0))
        .Legs((0.3f, 0), (0.58f, 35), (0.88f, 0))
        .Faces((0, Expression.Determined), (0.28f, Expression.Thrilled), (0.88f, Expression.Happy))
        .Emit(dust, 0.28f, 0.88f);

    /// <summary>Winds up and whirls round twice, as a top does.</summary>
    public Act Spin()
    {
        var whirl = props.Loose("whirl", 0, 0);

        // The body stays plump: it is mirrored while the face is round the back.
        static float Width(Vector2 turn) => MathF.CopySign(0.8f + 0.2f * Math.Abs(turn.X), turn.X);
        // Two full turns in 20 steps of 36 degrees. At 72 degrees the width is 0.8 + 0.2 * 0.31,
        // or 0.86, and at 108 degrees it is -0.86 with the face hidden. Ease.Step jumps between
        // such keys; a smooth ease would squeeze the body through zero width at each flip.
        static Key[] Turns(Func<Vector2, float> value) => Traced(0.24f, 1, done => value(Maths.Direction(720 * done)), Ease.Step);

        // ScaleX comes after Squash because it takes over the body's width, which Squash would
        // otherwise derive from the height. The closing sway starts at 1, when the turns end, and
        // dies down through -9, 5.4 and -3.24 degrees.
        return new Act(rig, "Spin", 1.7f)
            .Squash((0, 1), (0.2f, 0.88f), (0.4f, 1.1f), (0.95f, 1.08f), (1.08f, 0.86f), (1.6f, 1, Ease.Elastic))
            .Lean([(0, 0), (0.2f, 9), (0.4f, -4), .. Swing(1, 1.7f, 3, -9, fade: 0.6f)])
            .Hop((0.2f, 0), (0.6f, 0.35f), (1.02f, 0, Ease.In))
            .Arms((0, 0), (0.2f, -25), (0.4f, 50), (1, 50), (1.4f, 0))
            .Faces((0, Expression.Determined), (0.22f, Expression.Happy), (1, Expression.Dizzy), (1.55f, Expression.Content))
            .Emit(dust, 1.02f)
            .Also(clip => clip
                .ScaleX(rig.Body, [(0, 1), (0.2f, 1.07f), .. Turns(Width), (1.08f, 1.08f), (1.6f, 1, Ease.Elastic)])
                .X(rig.Face, Turns(turn => turn.X > 0 ? 0.5f * turn.Y : 0))
                .Opacity(rig.Face, Turns(turn => turn.X > 0 ? 1 : 0))
                .Show(whirl, 0.26f, 1).ScaleX(whirl, Beat(0.26f, 1, 3, 1, -1)));
    }

    /// <summary>A feather tickles it.</summary>
    public Act Giggle()
    {
        var feather = props.Loose("feather", 0.4f, 0.8f);
        // The lean swings between 9 and 3 degrees, so the pet stays tilted left, away from the
        // feather on its right. The feather's turn and height use the same span and count, which
        // makes it dip to 0.66 whenever it turns to 26 degrees and rise to 0.94 at -6.
        return new Act(rig, "Giggle", 1.4f)
            .Squash([(0, 1), .. Beat(0.15f, 0.9f, 6, 0.96f, 0.88f), (1.05f, 1.07f), (1.35f, 1)])
            .Lean([(0, 0), .. Swing(0.15f, 1, 6, 3, about: 6), (1.35f, 0)])
            .Arms([(0, 0), .. Beat(0.15f, 1, 4, -20, -45), (1.35f, 0)])
            .Legs(Beat(0.15f, 1, 4, 0, 20))
            .Faces((0, Expression.Curious), (0.15f, new("smile", "tight", cheeks: "blushing")), (1, Expression.Pleased))
            .Prop(feather, 0, 1.1f, 1.2f)
            .Also(clip => clip.Rotation(feather, Swing(0, 1.1f, 9, 16, about: 10)).Y(feather, Swing(0, 1.1f, 9, -0.14f, about: 0.8f)));
    }

    /// <summary>
    /// Two hiccups, the second twice as high, 0.7 against 0.35. The zero keys at 0.46 and 0.75 keep
    /// the pet on the floor between them while it holds its breath.
    /// </summary>
    public Act Hiccup() => new Act(rig, "Hiccup", 1.6f)
        .Squash((0, 1), (0.18f, 0.9f), (0.25f, 1.2f), (0.48f, 0.9f), (0.6f, 1), (0.73f, 0.88f), (0.8f, 1.26f),
            (1.1f, 0.84f), (1.55f, 1, Ease.Elastic))
        .Hop((0.2f, 0), (0.32f, 0.35f, Ease.Out), (0.46f, 0, Ease.In), (0.75f, 0), (0.9f, 0.7f, Ease.Out), (1.08f, 0, Ease.In))
        .Arms((0.18f, 0), (0.28f, 45), (0.55f, 0), (0.73f, 0), (0.85f, 55), (1.3f, 0))
        .Faces((0, Expression.Worried), (0.2f, Expression.Surprised), (0.46f, Holding), (0.75f, Expression.Surprised), (1.1f, Sheepish))
        .Emit(props.Bubbles(0), 0.22f)
        .Emit(props.Bubbles(180), 0.77f);

    /// <summary>Swells, and burps a bubble that floats off and bursts.</summary>
    public Act Burp()
    {
        var bubble = props.Loose("bubble", 0, Props.MouthHeight);
        // The bubble's last keys put it at (1.6, 3.8) at time 1.6, which is where and when the
        // spray plays and the bubble vanishes. Move one and the other must follow, or it bursts
        // away from its drops.
        return new Act(rig, "Burp", 2)
            .Squash([(0, 1), (0.4f, 0.82f), .. Swing(0.5f, 1, 8, 0.025f, about: 1.12f), (1.2f, 0.94f), (1.6f, 1)])
            .Arms((0, 0), (0.4f, -35), (0.55f, 40), (1, 40), (1.4f, 0))
            .Faces((0, Holding), (0.45f, new("huge", "tight")),
                (1, new("small", brows: "raised") { Look = new(0.8f, 0.8f) }), (1.6f, Sheepish))
            .Emit(props.Spray(1.6f, 3.8f, 90, 10), 1.6f)
            .Also(clip => clip.Show(bubble, 0.48f, 1.6f)
                .Scale(bubble, (0.48f, 0.2f), (1, 1.3f, Ease.Out), (1.5f, 1.3f), (1.6f, 1.6f))
                .X(bubble, (0.6f, 0), (1.6f, 1.6f))
                .Y(bubble, (0.8f, Props.MouthHeight), (1.6f, 3.8f)));
    }

    public Act Drum()
    {
        // The right stick mirrors the left, so its angles are taken from 180: 60 and -15 on the
        // left become 120 and 195 on the right.
        var (left, right) = (props.Held("drumstick", -1.45f, 1), props.Held("drumstick", 1.45f, 1));
        // A beat falls every 0.18. The left stick is down at 0.2, 0.56 and 0.92, the right at 0.38
        // and 0.74, and both at 1.17; the notes play at exactly these times. The five paddle
        // swings and body dips fall within 0.01 of the single beats, so a new tempo has to be
        // worked into every track.
        return new Act(rig, "Drum", 1.8f)
            .Squash([(0, 1), .. Beat(0.12f, 1.02f, 5, 1.03f, 0.93f), (1.1f, 1.1f), (1.2f, 0.8f), (1.75f, 1, Ease.Elastic)])
            .Lean(Swing(0.12f, 1.02f, 5, 4))
            .Paddle(Swing(0.12f, 1.02f, 5, 40))
            .Faces((0, new("lick", "cross", "cross") { Look = new(0, -1) }), (1.15f, Expression.Happy))
            .Emit(props.Note(-0.8f, 0.7f), 0.2f, 0.56f, 0.92f, 1.17f)
            .Emit(props.Note(0.8f, 0.7f), 0.38f, 0.74f, 1.17f)
            .Prop(left, 0, 1.7f).Prop(right, 0, 1.7f)
            .Also(clip => clip
                .Rotation(left, [.. Beat(0.02f, 1.1f, 3, 60, -15), (1.17f, -15), (1.5f, 70)])
                .Rotation(right, [.. Beat(0.2f, 0.92f, 2, 120, 195), (1.1f, 110), (1.17f, 195), (1.5f, 110)]));
    }

    /// <summary>Laughs until it cries, and nearly falls over.</summary>
    public Act Laugh() => new Act(rig, "Laugh", 1.8f)
        .Squash([(0, 1), (0.1f, 0.88f), .. Beat(0.25f, 1.15f, 6, 1.1f, 0.98f), (1.4f, 0.9f), (1.8f, 1, Ease.Back)])
        .Lean((0.1f, 0), (0.55f, -20), (0.8f, -16), (1.15f, 14), (1.45f, -4), (1.75f, 0))
        .Hop((0.1f, 0), (0.55f, 0.25f), (0.8f, 0.18f), (1, 0), (1.15f, 0.12f), (1.4f, 0))
        .Nod((0, 0), (0.3f, 0.13f), (1.1f, 0.13f), (1.5f, 0))
        .Arms(Beat(0.1f, 1.5f, 5, 0, -45))
        .Legs(Beat(0.2f, 1.3f, 5, 0, 35))
        .Faces((0, Expression.Happy), (0.3f, new("laugh", "tight", "raised", cheeks: "blushing")), (1.25f, Expression.Happy))
        .Emit(props.Spray(-0.85f, 2.45f, 150, 3), 0.3f, 0.6f, 0.9f)
        .Emit(props.Spray(0.85f, 2.45f, 30, 3), 0.3f, 0.6f, 0.9f);

    /// <summary>Melts into a puddle, and springs back as a jelly.</summary>
    public Act Wobble() => new Act(rig, "Wobble", 1.7f)
        .Squash([(0, 1), (0.1f, 1.08f), (0.35f, 0.5f, Ease.Out), (0.45f, 0.5f), .. Swing(0.52f, 1.65f, 9, 0.32f, about: 1, fade: 0.75f)])
        .Lean(Swing(0.5f, 1.65f, 7, 7, fade: 0.8f))
        .Turn(Swing(0.55f, 1.65f, 7, 0.16f, fade: 0.8f))
        .Arms(Swing(0.5f, 1.65f, 9, 45, fade: 0.8f))
        .Faces((0, Expression.Surprised), (0.5f, new("wavy", brows: "raised", gaze: "tiny")), (1.3f, Expression.Happy));

    public Act Kiss()
    {
        var heart = props.Loose("heart", 0, Props.MouthHeight);
        // Only the right arm moves, to blow the kiss, so this uses Bone where Arms would raise
        // both. The lean tips from left to right as the heart leaves to the right, and the heart
        // fades from 1.25 to be clear by the time it is hidden at 1.6.
        return new Act(rig, "Kiss", 1.7f)
            .Squash((0, 1), (0.35f, 0.88f), (0.5f, 1.12f), (0.9f, 0.97f), (1.3f, 1))
            .Lean((0, 0), (0.35f, 8), (0.52f, -8), (1.1f, -5), (1.6f, 0))
            .Bone("arm-right", (0, 0), (0.35f, -55), (0.55f, 55), (1.5f, 0))
            .Faces((0, Sheepish), (0.2f, new("kiss", "shut", "raised", cheeks: "blushing")), (0.8f, Expression.InLove))
            .Emit(props.Hearts(), 0.9f, 1.1f)
            .Also(clip => clip.Show(heart, 0.5f, 1.6f)
                .Scale(heart, (0.5f, 0.4f), (1.6f, 3.4f, Ease.Out))
                .Opacity(heart, (1.25f, 1), (1.6f, 0))
                .X(heart, (0.5f, 0.2f), (1, 1.7f, Ease.Out), (1.6f, 1.4f))
                .Y(heart, (0.5f, Props.MouthHeight), (1.6f, 3.9f, Ease.In)));
    }

    /// <summary>Three toots, and the last one lifts it off the floor.</summary>
    public Act Toot() => new Act(rig, "Toot", 2)
        .Squash([(0, 1), (0.3f, 0.82f), .. Beat(0.35f, 0.79f, 2, 0.84f, 1.05f), (0.9f, 1.18f), (1.3f, 1),
            (1.42f, 0.82f), (1.9f, 1, Ease.Elastic)])
        .Lean((0, 0), (0.3f, 9), (0.8f, 11), (1.35f, 0))
        .Hop([.. Beat(0.35f, 0.79f, 2, 0, 0.18f), (1.08f, 0.9f, Ease.Out), (1.36f, 0, Ease.In)])
        .Arms((0, 0), (0.3f, -30), (0.8f, -30), (1, 55), (1.6f, 0))
        .Tail((0, 0), (0.3f, 25), (1.2f, 25), (1.6f, 0))
        .Faces((0, Expression.Straining), (0.8f, Expression.Surprised), (1.38f, Sheepish))
        .Emit(props.Puffs(1.3f, 0.3f, -10, Colour.Hex(0xCDEB9B)), 0.35f, 0.57f, 0.8f, 0.92f);

    public Act Sing()
    {
        var (low, high) = (new Expression("small", "shut", "raised"), new Expression("open", "shut", "raised"));
        // Notes, mouth and body share a step of 0.17: the body rises at 0.32 and 0.66, when the
        // high mouth opens and a right-hand note plays. Slide has the opposite sign to Lean
        // because a positive lean is to the left and a positive slide to the right, so the pet
        // tilts the way it moves.
        return new Act(rig, "Sing", 2)
            .Squash([(0, 1), .. Beat(0.15f, 0.83f, 2, 0.92f, 1.04f), (1, 1.14f), (1.5f, 1.12f), (1.7f, 0.94f), (2, 1)])
            .Lean(Swing(0.1f, 1.8f, 5, 7))
            .Slide(Swing(0.1f, 1.8f, 5, -0.16f))
            .Arms([.. Beat(0.1f, 0.8f, 2, 0, 35), (1.05f, 55), (1.5f, 55), (1.95f, 0)])
            .Faces((0, low), (0.32f, high), (0.49f, low), (0.66f, high), (0.83f, new("wide", "happy", "raised")),
                (1.6f, Expression.Pleased))
            .Emit(props.Note(-0.9f, Props.MouthHeight), 0.15f, 0.49f, 0.83f, 1.17f)
            .Emit(props.Note(0.9f, Props.MouthHeight), 0.32f, 0.66f, 1);
    }

    /// <summary>Turns a somersault and lands in confetti.</summary>
    public Act Somersault()
    {
        // Middle is the distance from the base of the body to the point it appears to turn about.
        // TakeOff and Landing also time the face, the squash and the dust, so the flight can't be
        // shifted by these two alone: the keys around them are plain numbers.
        const float TakeOff = 0.3f, Landing = 1, Middle = 1.6f;

        // The body turns about its base, so the base goes round a circle for the middle to fly straight.
        static Key[] Flight(Func<float, Vector2, float> value) =>
            Traced(TakeOff, Landing, flown => value(flown, Middle * Maths.Direction(-90 - 360 * flown)), Ease.Linear);

        // Halfway, the base is right above the middle, so the hop is 1.6 + 1.6 + 1 = 4.2 while the
        // middle itself has risen by only 1. At both ends the sum is 0, and -360 degrees is
        // upright again. X is keyed on the body directly, since Slide would drag the shadow round
        // the circle as well.
        return new Act(rig, "Somersault", 2.1f)
            .Squash((0, 1), (0.24f, 0.7f), (0.36f, 1.12f), (0.65f, 0.88f), (Landing, 1.05f), (1.08f, 0.76f),
                (1.3f, 1.1f, Ease.Back), (1.8f, 1.08f), (2.1f, 1))
            .Hop(Flight((flown, foot) => Middle + foot.Y + 4 * flown * (1 - flown)))
            .Arms((0, 0), (0.24f, -30), (1.05f, -30), (1.25f, 60, Ease.Back), (1.8f, 60), (2.1f, 0))
            .Faces((0, Expression.Determined), (TakeOff, Expression.Straining), (1.1f, Expression.Thrilled))
            .Emit(dust, Landing)
            .Emit(props.Confetti(), 1.2f)
            .Also(clip => clip.X(rig.Body, Flight((_, foot) => foot.X)).Rotation(rig.Body, Flight((flown, _) => -360 * flown)));
    }
}
