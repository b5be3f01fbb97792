namespace Tavi.Engine.Synthesis;

/// <summary>What a layer is made of.</summary>
internal enum Timbre
{
    Sine,
    Warm,
    Hollow,
    Buzz,
    Voice,
    Noise,
}
