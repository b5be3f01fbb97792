namespace Tavi.Rig;

/// <summary>A step could not be played, or the game logged an error.</summary>
public sealed class RigException(string message) : Exception(message);
