namespace Tavi.Engine;

/// <summary>How a value arrives at a key.</summary>
public enum Ease
{
    InOut,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and comes back.</summary>
    Back,

    /// <summary>Overshoots and wobbles to rest.</summary>
    Elastic,

    /// <summary>Lands and hops twice.</summary>
    Bounce,

    /// <summary>Keeps the former value, then jumps.</summary>
    Step,
}
