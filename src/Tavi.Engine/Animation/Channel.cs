/*
 * Lets clips and PoseBlender treat position, turn, scale, opacity and visibility alike, as one
 * float. Channels are equal when target and property are, so PoseBlender can key rest values by
 * them and replace a channel's older entry.
 */
namespace Tavi.Engine;

/// <summary>One animated number of one object.</summary>
internal readonly record struct Channel(SceneObject Target, Property Property)
{
    /// <summary>
    /// Shown falls to the last arm and reads as 1 or 0, which Write turns back into on or off.
    /// </summary>
    public float Read() => Property switch
    {
        Property.X => Target.LocalX,
        Property.Y => Target.LocalY,
        Property.Rotation => Target.LocalRotation,
        Property.ScaleX => Target.LocalScale.X,
        Property.ScaleY => Target.LocalScale.Y,
        Property.Opacity => Target.Opacity,
        _ => Target.IsOn ? 1 : 0,
    };

    public void Write(float value)
    {
        switch (Property)
        {
            case Property.X: Target.LocalX = value; break;
            case Property.Y: Target.LocalY = value; break;
            case Property.Rotation: Target.LocalRotation = value; break;
            // Sets the whole scale from a changed copy, so the other axis keeps its value.
            case Property.ScaleX: Target.LocalScale = Target.LocalScale with { X = value }; break;
            case Property.ScaleY: Target.LocalScale = Target.LocalScale with { Y = value }; break;
            case Property.Opacity: Target.Opacity = value; break;
            case Property.Shown: Target.SetActive(value > 0); break;
        }
    }

    /// <summary>The value part of the way between two poses. A switch has no in-between, and a turn takes the short way.</summary>
    public float Blend(float from, float to, float amount) => Property switch
    {
        Property.Shown => to,
        Property.Rotation => to + MathF.IEEERemainder(from - to, 360) * (1 - amount),
        _ => float.Lerp(from, to, amount),
    };
}
