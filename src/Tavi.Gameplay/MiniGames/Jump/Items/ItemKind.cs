namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>What may stand on a platform, by the numbers that the patterns' item codes use. The gaps stand for nothing.</summary>
public enum ItemKind
{
    Bone = 0,
    Spring = 1,
    Trampoline = 2,
    Propeller = 3,
    Rocket = 5,
    DoublePoints = 7,
    Shield = 8,
    Monster = 9,
}
