namespace Tavi.Engine.Synthesis;

/// <summary>Layers that start together. Cues that share one array of layers are rendered once.</summary>
internal readonly record struct Cue(Layer[] Layers, double Start, float Gain)
{
    public double End => Start + Layers.Max(layer => layer.Seconds);
}
