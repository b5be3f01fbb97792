/*
 * Holds the object names that the hero's contact code compares in its switches. They are constants
 * because case labels require it, and a scene object must bear the exact text: a name that matches
 * no case is ignored without an error.
 */
namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The names by which the hero knows what it has touched.</summary>
public static class Touchable
{
    public const string Platform = "PlatformaDete";
    public const string SlidingPlatform = "PlatformaDeteLevo";
    public const string RisingPlatform = "PlatformaDeteGore";
    public const string SweepingPlatform = "PlatformaDetePomeranje2";
    /// <summary>
    /// On landing, this kind and the vanishing one also send a message to the object's parent.
    /// </summary>
    public const string SwitchPlatform = "PlatformaPrekidac";
    public const string VanishingPlatform = "PlatformaDeteNestaje";
    public const string FakePlatform = "PlatformaLazna";
    public const string Spring = "Feder";
    public const string Trampoline = "Odskocna";
    public const string Rocket = "Raketa";
    public const string Propeller = "Elisa";
    public const string Shield = "Stit";
    public const string DoublePoints = "DupliPoeni";
    public const string Bone = "Koska";
    public const string Monster = "Monster";
    public const string KillZone = "KrajIgre";
}
