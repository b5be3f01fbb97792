/*
 * Turns the score into the spike count and sideways speed that TurnRound applies to the next
 * crossing.
 */
namespace Tavi.Gameplay.MiniGames.Spikes;

/// <summary>How hard one crossing of the tank is.</summary>
public readonly record struct Leg(int Spikes, float Speed)
{
    /// <summary>
    /// The first matching arm wins: 26 gives 6 spikes at 3.25.
    /// </summary>
    public static Leg At(int progress) => progress switch
    {
        <= 1 => new(1, 3),
        <= 5 => new(2, 3),
        <= 10 => new(3, 3),
        <= 15 => new(4, 3),
        <= 25 => new(Dice.Range(5, 7), 3),
        <= 30 => new(6, 3.25f),
        <= 50 => new(7, 3.5f),
        <= 75 => new(8, 3.75f),
        _ => new(8, 4),
    };
}
