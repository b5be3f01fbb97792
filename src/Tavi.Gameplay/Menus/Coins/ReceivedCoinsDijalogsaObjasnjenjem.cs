namespace Tavi.Gameplay.Menus;

/// <summary>The received-coins dialog, for a scene that adds an explanation to it.</summary>
public sealed class ReceivedCoinsDijalogsaObjasnjenjem : ReceivedCoinsDijalog;
