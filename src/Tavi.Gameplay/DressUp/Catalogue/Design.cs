namespace Tavi.Gameplay.DressUp;

/// <summary>One drawing with its colourways, or one plain colour. All of a design unlocks at the same level.</summary>
/// <param name="Name">The drawing's name in its family, or the colour as it is written.</param>
public sealed record Design(string Name, IReadOnlyList<Colour[]> Colourways);
