namespace Tavi.Gameplay.Home;

/// <summary>The pet's needs, in the order of the rooms that look after them.</summary>
public enum Need
{
    Fun,
    Food,
    Hygiene,
    Sleep,
}
