namespace Tavi.Gameplay.Menus;

/// <summary>Marks the naming dialog's panel.</summary>
public sealed class NameYourPetDijalog : Component;
