/*
 * Finds the picture for a ball's value through a single indexer over the ten pictures it is given.
 */
namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>The picture of each ball: blue, green, red, orange, purple, and the five specials.</summary>
public sealed record BallPictures(
    Picture plava, Picture zelena, Picture crvena, Picture narandzasta, Picture ljubicasta,
    Picture rainbow, Picture bomba, Picture metal, Picture vodena, Picture vatrena)
{
    /// <summary>
    /// Fire has two values, Ball.Fire and BallDealer.FireInHand, which share one picture. A value
    /// not listed gives null, so callers must be ready for no picture.
    /// </summary>
    public Picture? this[int value] => value switch
    {
        Ball.Blue => plava,
        Ball.Green => zelena,
        Ball.Red => crvena,
        Ball.Orange => narandzasta,
        Ball.Purple => ljubicasta,
        Ball.Rainbow => rainbow,
        Ball.Bomb => bomba,
        Ball.Metal => metal,
        Ball.Water => vodena,
        Ball.Fire or BallDealer.FireInHand => vatrena,
        _ => null,
    };
}
