namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The tables that the climb is made from.</summary>
/// <param name="Cases">The lowest and highest case that a chunk may draw, by the height of its checkpoint.</param>
/// <param name="Draws">For each kind of chunk, the weights of its patterns, by the height of its base.</param>
/// <param name="AnyItemDraws">The size of the draw for a random item.</param>
/// <param name="GivenItemDraws">The size of the draw for an item of a given kind.</param>
public sealed record ClimbTables(
    Band<int[]>[] Cases,
    Dictionary<string, Band<Dictionary<string, int>>[]> Draws,
    Dictionary<string, PlatformGrid[]> Patterns,
    Band<int>[] AnyItemDraws,
    Band<int>[] GivenItemDraws)
{
    public static ClimbTables Shared { get; } = Content.ReadJson<ClimbTables>("data/jump.json");

    /// <summary>The pattern of that name, or the one that the draw of that name leads to.</summary>
    public PlatformGrid[] Pattern(string name, float height) =>
        Draws.TryGetValue(name, out var bands) ? Pattern(Draw(bands.At(height)), height) : Patterns[name];

    private static string Draw(Dictionary<string, int> weights)
    {
        var roll = Dice.Range(0, weights.Values.Sum());
        return weights.First(choice => (roll -= choice.Value) < 0).Key;
    }
}
