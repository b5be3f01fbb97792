namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>A ball that a move took off the board, with the value that it is to be shown in.</summary>
public readonly record struct Removal(Cell Cell, int Value, Fate Fate);
