namespace Tavi.Gameplay.Home;

/// <summary>Food jumping: marks a carrier of purchases. The shop itself moves it.</summary>
public sealed class Skakanje_Hrane : Component;
