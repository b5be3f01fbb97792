/*
 * Gives the weight with which Key.Sample mixes two neighbouring keys and PoseBlender two poses;
 * with Back and Elastic it can exceed 1.
 */
namespace Tavi.Engine;

public static class Easing
{
    /// <summary>
    /// Makes Back peak near 1.1, at a progress of about 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the eased progress.</summary>
    public static float At(this Ease ease, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        var left = 1 - t;
        // The end is tested first because Step's own arm gives 0 throughout.
        return t >= 1 ? 1 : ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.Back => 1 - left * left * ((Overshoot + 1) * left - Overshoot),
            Ease.Elastic => 1 - left * left * left * MathF.Cos(t * 2.5f * MathF.Tau),
            Ease.Bounce => 1 - left * left * Math.Abs(MathF.Cos(t * MathF.Sqrt(t) * 2.5f * MathF.PI)),
            Ease.Step => 0,
            _ => t * t * (3 - 2 * t),
        };
    }
}
