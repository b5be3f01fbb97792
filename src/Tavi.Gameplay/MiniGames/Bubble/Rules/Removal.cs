namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>A ball that a move took off the board, with the value that it is to be shown in.</summary>
/// <param name="Spark">The value whose colour its pop takes; none when it leaves no pop.</param>
public readonly record struct Removal(Cell Cell, int Value, Fate Fate, int Spark = Ball.None);
