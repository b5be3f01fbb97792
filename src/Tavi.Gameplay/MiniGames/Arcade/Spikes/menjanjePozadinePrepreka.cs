/*
 * Gathers the obstacle sprites once, by their object's tag, and gives them all whatever colour the
 * fade passes to Paint.
 */
namespace Tavi.Gameplay.MiniGames.Spikes;

/// <summary>Fades the spikes, the ceiling, the floor and the walls in step with the water.</summary>
public sealed class menjanjePozadinePrepreka : ColourFade
{
    public const string OtherObstacleTag = "ostaleprepreke";

    private Sprite[] obstacles = [];

    /// <summary>
    /// The flag is held by menjanjePozadineKamere, so this fade has no state of its own to reset.
    /// </summary>
    protected override bool IsFading
    {
        get => menjanjePozadineKamere.menjanjebojePrepreka;
        set => menjanjePozadineKamere.menjanjebojePrepreka = value;
    }

    protected override void OnStart()
    {
        // Filled before the base start, so that a Paint from there would not meet the empty array.
        obstacles = [.. Stage.Root.All<Sprite>().Where(IsObstacle)];
        base.OnStart();
    }

    protected override void Paint(Colour colour)
    {
        foreach (var obstacle in obstacles)
        {
            obstacle.Colour = colour;
        }
    }

    private static bool IsObstacle(Sprite sprite) =>
        sprite.Object.Tag is KontrolaRibe.SpikeTag or KontrolaRibe.CeilingTag or KontrolaRibe.FloorTag or OtherObstacleTag;
}
