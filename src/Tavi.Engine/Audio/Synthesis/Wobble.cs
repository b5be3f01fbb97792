namespace Tavi.Engine.Synthesis;

/// <summary>A slow swing: of the pitch in a vibrato, of the loudness in a tremolo.</summary>
internal readonly record struct Wobble(float Hertz, float Depth)
{
    public float At(float seconds) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Hertz * seconds);
}
