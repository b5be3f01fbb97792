namespace Tavi.Gameplay.Shell;

/// <summary>Marks a mini-game's sound switch. It has no behaviour of its own.</summary>
public sealed class ZvuciMiniGamesOff : Component;
