namespace Tavi.Gameplay.Home;

/// <summary>The kinds of potion, in the order of their stock and of their shelf.</summary>
public enum Potion
{
    Shrink,
    Energy,
    Cure,
    Hunger,
    Growth,
    Everything,
    HeartCure,
}
