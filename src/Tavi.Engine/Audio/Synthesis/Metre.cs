namespace Tavi.Engine.Synthesis;

/// <summary>The pulse that all the tracks of a recipe share.</summary>
internal readonly record struct Metre(double BeatSeconds, float BeatsPerBar, float Swing)
{
    /// <summary>The time of a position in beats. Swing lengthens the first half of every beat.</summary>
    public double SecondsAt(double beats) => (beats + (Swing * Math.Abs(beats - Math.Round(beats)))) * BeatSeconds;
}
