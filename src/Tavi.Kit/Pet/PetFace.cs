/*
 * Drives both eyes, the mouth, the brows and the cheeks from one expression. Each late frame
 * counts down the blink and glance timers, eases the look, turns the whirl and then calls Show,
 * which pushes the result into the sprites.
 */
namespace Tavi.Kit.Pet;

/// <summary>Shows the rig's expression, and keeps it alive by blinking and glancing about, also in a pause.</summary>
internal sealed class PetFace(PetEye left, PetEye right, Sprite mouth, Sprite brows, Sprite cheeks) : Component
{
    private const float BlinkLength = 0.16f;
    private const float GlanceEasing = 0.25f;
    private const float WhirlSpeed = 540;

    private static readonly (float, float) BlinkGap = (1.8f, 4.5f);
    private static readonly (float, float) GlanceGap = (0.9f, 2.6f);
    private static readonly Picture Closing = Art.Get("face/lid-heavy");
    private static readonly Picture Closed = Art.Get("face/lid-shut");

    private float untilBlink = 2;
    private float untilGlance = 1;
    private float whirl;
    private Vector2 glance;
    private Vector2 look;

    public Expression Expression
    {
        get;
        // The starting value goes straight into the backing field, so Show does not run during
        // construction.
        set
        {
            field = value;
            Show();
        }
    } = Expression.Content;

    // The game's own dice are left alone, so that a blink never changes a game.
    private static SeededDice Whim => World.Current.EffectDice;

    protected override void OnLateFrame()
    {
        // The timer runs on below zero, and that stretch is the blink: it lasts from 0 down to
        // -0.16, then a new gap is drawn.
        if ((untilBlink -= GameClock.FrameLength) < -BlinkLength)
        {
            untilBlink = Whim.Range(BlinkGap);
        }

        if ((untilGlance -= GameClock.FrameLength) < 0)
        {
            untilGlance = Whim.Range(GlanceGap);
            // Glances alternate between a point 0.8 from the centre in a random direction and
            // straight ahead.
            glance = glance == Vector2.Zero ? Maths.Direction(Whim.Range(0f, 360f)) * 0.8f : Vector2.Zero;
        }

        look = Vector2.Lerp(look, Expression.Look ?? glance, GlanceEasing);
        whirl = Expression.Whirls ? (whirl + WhirlSpeed * GameClock.FrameLength) % 360 : 0;
        Show();
    }

    private void Show()
    {
        var lids = untilBlink < 0 && Expression.Blinks ? BlinkingLid() : Expression.Lids;
        left.Show(lids, Expression.Gaze, look, whirl);
        right.Show(lids, Expression.Gaze, look, -whirl);
        (mouth.Picture, brows.Picture, cheeks.Picture) = (Expression.Mouth, Expression.Brows, Expression.Cheeks);
    }

    /// <summary>
    /// At -0.08 the share is 0.5, so the eye is shut; at -0.02 it is 0.125, so the heavy lid shows.
    /// </summary>
    private Picture BlinkingLid() => -untilBlink / BlinkLength is > 0.2f and < 0.75f ? Closed : Closing;
}
