namespace Tavi.Engine.Synthesis;

/// <summary>A note, chord or drum hit of a track, timed in steps. A drum hit has no pitches.</summary>
internal readonly record struct Note(double Start, double Steps, float[] Pitches, float Gain);
