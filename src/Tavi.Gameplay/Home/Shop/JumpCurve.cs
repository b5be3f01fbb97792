namespace Tavi.Gameplay.Home;

/// <summary>The arc of a purchase from its shelf into the basket: a quadratic Bézier curve.</summary>
/// <param name="Speed">The share of the curve that is flown in a second.</param>
public readonly record struct JumpCurve(Vector2 Start, Vector2 Control, Vector2 End, float Speed)
{
    private const float RiseDivisor = 1.5f;
    private static readonly (float Min, float Max) SwerveDivisor = (-1.7f, -1.3f);

    public static JumpCurve Between(Vector2 start, Vector2 end) =>
        new(start, start + (start - end) / new Vector2(Dice.Range(SwerveDivisor), RiseDivisor), end, SpeedFrom(start.Y));

    public Vector2 At(float t) => Vector2.Lerp(Vector2.Lerp(Start, Control, t), Vector2.Lerp(Control, End, t), t);

    /// <summary>The higher the shelf, the longer the flight.</summary>
    private static float SpeedFrom(float height) => height switch
    {
        < -1 => 3,
        < 0.5f => 2.55f,
        < 2 => 1.95f,
        _ => 1.5f,
    };
}
