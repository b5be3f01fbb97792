namespace Tavi.Gameplay.DressUp;

/// <summary>An item's pictures, the point of them that belongs in the middle of a button, and the scale that fits them there.</summary>
public sealed record Thumbnail(IReadOnlyList<Sprajt> Pictures, Vector2 Focus, Vector2 Scale);
