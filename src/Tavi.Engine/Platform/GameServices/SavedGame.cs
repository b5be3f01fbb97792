namespace Tavi.Engine;

/// <summary>What the game services know of a saved game, apart from its data.</summary>
/// <param name="Cover">A PNG picture.</param>
public sealed record SavedGame(string Name, string Description = "", TimeSpan PlayedTime = default, byte[]? Cover = null);
