namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A piece of a pattern: platforms of one kind, one at every pair of a height and a place across.</summary>
/// <param name="Y">Heights above the chunk's base.</param>
/// <param name="X">Each is a number, a column such as "c2", or a range of columns to draw from, such as "c0..c5".</param>
/// <param name="Code">Item or arming codes, of which each platform draws one. With none, the code is 0.</param>
public sealed record PlatformGrid(PlatformKind Kind, float[] Y, string[] X, int[]? Code = null);
