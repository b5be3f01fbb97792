/*
 * Indexes the HUD's room lists, so the numbers must follow their order.
 */
namespace Tavi.Gameplay.Home;

/// <summary>The rooms' numbers.</summary>
public static class Room
{
    public const int LivingRoom = 0;
    public const int Kitchen = 1;
    public const int Bathroom = 2;
    public const int Bedroom = 3;
    public const int Count = 4;
}
