namespace Tavi.Gameplay.DressUp;

/// <summary>A category of the catalogue: a root or a menu, whose items open categories, or a leaf, whose items are worn.</summary>
public sealed class Kategorija(string name, bool isMenu, IEnumerable<Element> items)
{
    public readonly string ime_kategorije = name;

    /// <summary>Whether it has subcategories.</summary>
    public readonly bool ima_subkategorije = isMenu;

    /// <summary>The items, by button. Below the roots, button 0 stands for the default look.</summary>
    public readonly Element[] niz_elemenata = [.. items];

    /// <summary>Where the strip was when the category was last left.</summary>
    public float poslednja_zabelezena_pozicija;
}
