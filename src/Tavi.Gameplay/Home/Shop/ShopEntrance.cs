namespace Tavi.Gameplay.Home;

/// <summary>Where the food shop opens. The numbers are stored.</summary>
public enum ShopEntrance
{
    Town = 1,
    Potions = 2,
}
