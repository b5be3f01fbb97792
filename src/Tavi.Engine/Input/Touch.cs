namespace Tavi.Engine;

/// <summary>One finger in this frame, in screen pixels from the lower left. The left mouse button is finger 0.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta = default);
