namespace Tavi.Gameplay.DressUp;

/// <summary>An item of the catalogue: one button of the strip. Its art is not touched until it is shown or worn.</summary>
public sealed class Element(string name, Func<Thumbnail> draw)
{
    public readonly string ime_elementa = name;

    /// <summary>In a root or a menu, the category that the button opens.</summary>
    public int indeks_kategorije_koja_se_otvara_klikom_na_dugme;

    /// <summary>Unlocked: a tap gets it.</summary>
    public bool otkljucan;

    /// <summary>Bought: it may be stored as a choice.</summary>
    public bool kupljen;

    /// <summary>Seen since the player reached the current level.</summary>
    public bool pregledan;

    /// <summary>The base of the unlock price.</summary>
    public int cena_elementa;

    /// <summary>The level at which it unlocks by itself; 0 for a button that is not a thing to get.</summary>
    public int na_kom_nivou_se_otkljucava;

    private const int FreeLevelsAhead = 29;
    private const float PriceShare = 0.1f;

    private Thumbnail? thumbnail;

    public Thumbnail Thumbnail => thumbnail ??= draw();

    /// <summary>The pictures. The first ones are those of the thing's own parts, in order, and carry their colours.</summary>
    public IReadOnlyList<Sprajt> slicice_za_element => Thumbnail.Pictures;

    /// <summary>The scale at which a picture holder frames the item.</summary>
    public Vector2 lok_skala_parenta => Thumbnail.Scale;

    /// <summary>The place at which a picture holder frames the item.</summary>
    public Vector2 lok_pozicija_parenta => -Thumbnail.Focus * Thumbnail.Scale;

    /// <summary>What it costs to unlock the item early, which is nothing unless it is far ahead.</summary>
    public int UnlockPrice(int level)
    {
        var ahead = (long)na_kom_nivou_se_otkljucava - level;
        return ahead > FreeLevelsAhead ? (int)(cena_elementa * ahead * PriceShare) : 0;
    }

    public bool IsNewAt(int level) => level > 1 && na_kom_nivou_se_otkljucava == level && !pregledan;
}
