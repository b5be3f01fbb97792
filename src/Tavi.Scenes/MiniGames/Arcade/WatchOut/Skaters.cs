/*
 * Builds the two skaters, which differ in drawing, collider, jump height and spin but share one
 * assembly in Figure. The outer object rises in a jump, the waist inside it spins, and the look
 * inside that is squashed, so the three movements don't overwrite one another. A facing of 1 or -1
 * sets both the starting side and the mirroring.
 */
using Tavi.Gameplay.MiniGames.WatchOut;

namespace Tavi.Scenes.MiniGames.WatchOut;

/// <summary>Watch Out's figures: an elephant on roller skates, and Tavi on a skateboard.</summary>
internal static class Skaters
{
    public const string SmallDrawing = "watch-out/skater";

    /// <summary>Long enough that every jump which scores also comes down clear.</summary>
    private const float JumpTime = 0.86f;

    /// <param name="facing">1 for right and -1 for left.</param>
    public static SceneObject Big(string name, int facing)
    {
        var look = Ui.Parts("watch-out/elephant");
        look["back-leg"].Swaying(14, 0.5f);
        look["front-leg"].Swaying(-14, 0.5f);
        look["ear"].Swaying(10, 0.35f);
        var shape = Collider.Capsule(1.1f, 1.15f, Contact.Trigger).Shifted(0, 0.7f);
        // TriggerMali.Big has to stay at the front of the name, as it is the constant that tells
        // this figure from the small one.
        return Figure($"{TriggerMali.Big} {name}", facing, look, shape, jumpHeight: 2, turn: 0);
    }

    /// <param name="facing">1 for right and -1 for left.</param>
    public static SceneObject Small(string name, int facing)
    {
        var look = Ui.Parts(SmallDrawing);
        look["leaves"].Swaying(14, 0.4f);
        look["body"].Bobbing(0.015f, 0.3f);
        var shape = Collider.Capsule(0.5f, 0.7f, Contact.Trigger).Shifted(0, 0.5f);
        return Figure($"Mali {name}", facing, look, shape, jumpHeight: 2.6f, turn: -360);
    }

    private static SceneObject Figure(string name, int facing, SceneObject look, Collider shape, float jumpHeight, float turn)
    {
        // A figure facing right starts at -StartX and one facing left at StartX, so each looks
        // towards the middle.
        var figure = new SceneObject(name).At(-facing * KontrolaWatchOut.StartX, 0).Scaled(facing, 1);
        // The two offsets cancel, which leaves the drawing in place but makes it turn about the
        // collider's centre: 0.5 above the feet for the small skater, instead of at the feet.
        var waist = new SceneObject("Waist").At(shape.Offset).With(look.At(-shape.Offset));
        var shadow = Ui.Picture("pet/shadow").Scaled(shape.Size.X * 0.5f, 0.45f);
        // The shadow is a child of the figure, so an opposite arc keeps it on the ground. The
        // extra 0.2 seconds make room for the landing squash.
        var jump = new Clip(KontrolaWatchOut.JumpClip, JumpTime + 0.2f)
            .Y(figure, Arc(jumpHeight))
            .Y(shadow, Arc(-jumpHeight))
            .Rotation(waist, (0, 0), (0.12f, 14), (JumpTime - 0.1f, turn - 8), (JumpTime, turn))
            .Squash(look, (0, 1.15f), (0.3f, 1), (JumpTime, 1), (JumpTime + 0.07f, 0.82f), (JumpTime + 0.2f, 1));
        // Besides growing the waist, this sets its rotation, the shadow's height and the squash
        // back to rest, whatever pose a jump left them in.
        var entrance = new Clip("Enter", 0.16f).Scale(waist, (0, 0.4f), (0.16f, 1, Ease.Out)).Rotation(waist, (0, 0)).Y(shadow, (0, 0));
        return figure.With(
            new ClipPlayer(jump),
            new Body { IsKinematic = true },
            shape,
            shadow,
            new Particles("fx/puff") { Burst = 5, Rate = 9, Life = (0.25f, 0.45f), Speed = (0.2f, 0.9f), Size = (0.5f, 1), Growth = 0.3f },
            waist.Entering(entrance.Squash(look, (0, 1))));
    }

    private static Key[] Arc(float height) => [(0, 0), (JumpTime / 2, height, Ease.Out), (JumpTime, 0, Ease.In)];
}
