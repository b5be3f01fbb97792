namespace Tavi.Engine.Synthesis;

/// <summary>One tone or noise under an envelope. Every sound and every instrument is a stack of these.</summary>
internal sealed record Layer(Timbre Timbre, Contour Pitch, float Seconds)
{
    public float Gain { get; init; } = 1;

    public float Attack { get; init; } = 0.005f;

    /// <summary>The fade at the end, which lies inside <see cref="Seconds"/>.</summary>
    public float Release { get; init; } = 0.04f;

    /// <summary>The seconds in which the layer dies down to about a third.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    /// <summary>How narrow the band of a noise is.</summary>
    public float Focus { get; init; } = 1;

    public Speech Speech { get; init; } = Speech.Ah;

    /// <summary>The air in a voice.</summary>
    public float Breath { get; init; } = 0.03f;

    public float HertzAt(float time) => Synthesis.Pitch.ToHertz(Pitch.At(time / Seconds) + Vibrato.At(time));

    public float LevelAt(float time) =>
        Gain * Ease(time / Attack) * Ease((Seconds - time) / Release) * MathF.Exp(-time / Decay)
        * (1 - ((Tremolo.Depth - Tremolo.At(time)) / 2));

    private static float Ease(float progress) => progress switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => progress * progress * (3 - (2 * progress)),
    };
}
