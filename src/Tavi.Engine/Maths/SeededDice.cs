namespace Tavi.Engine;

/// <summary>The source of all randomness, so that a seed and the inputs replay a run.</summary>
public sealed class SeededDice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A whole number from min up to, and not including, max; min when there is none.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public float Range((float Min, float Max) range) => Range(range.Min, range.Max);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
