using Tavi.Engine.Synthesis;

namespace Tavi.Engine;

/// <summary>A piece of mono sound: a recording, or a recipe that is rendered when its samples are first wanted.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    public SoundClip(string name, float[] samples)
        : this(name, samples.Length, new Lazy<float[]>(samples))
    {
    }

    internal SoundClip(string name, Recipe recipe)
        : this(name, recipe.SampleCount, new Lazy<float[]>(recipe.Render))
    {
    }

    private SoundClip(string name, int sampleCount, Lazy<float[]> samples)
    {
        Name = name;
        Length = (float)sampleCount / SampleRate;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>In seconds. Known without rendering.</summary>
    public float Length { get; }

    /// <summary>From -1 to 1. The first reader renders them, on any thread; others wait for it.</summary>
    public float[] Samples => samples.Value;

    public bool IsRendered => samples.IsValueCreated;
}
