namespace Tavi.Gameplay.Home;

// The item table.
public sealed partial class Prodavnica_Hrane_I_Pica
{
    /// <summary>Eight categories of food, then the potions.</summary>
    public required Prodavnica_Kategorija[] kategorije_;

    /// <summary>Every item in shelf order, so that a food's position here is its number in the stock.</summary>
    public IEnumerable<Prodavnica_Item> Items => kategorije_.SelectMany(category => category.itemi);

    /// <summary>One category of the shop.</summary>
    public sealed class Prodavnica_Kategorija
    {
        public required Prodavnica_Item[] itemi;
    }

    /// <summary>A food or a potion on its shelf.</summary>
    public sealed class Prodavnica_Item
    {
        /// <summary>The level from which it can be bought.</summary>
        public required int nivo_na_kome_se_otkljucava;

        /// <summary>The tap target.</summary>
        public required SceneObject item;

        /// <summary>The price.</summary>
        public required int cena;

        /// <summary>How much of the need it fills.</summary>
        public required int procenat;

        public required Label text_cena;
        public required Label text_procenat;

        /// <summary>The picture on the shelf.</summary>
        public required Sprite original_slicice;

        /// <summary>The pool of copies of that picture.</summary>
        public required PoolBoy bazen_iz_koga_se_vade_slicice;

        /// <summary>The padlock.</summary>
        public required SceneObject katanac;

        internal void Show(int level, Colour lockedTint)
        {
            var locked = level < nivo_na_kome_se_otkljucava;
            (text_cena.Text, text_procenat.Text) = ($"{cena}", $"{procenat}%");
            original_slicice.Colour = locked ? lockedTint : Colour.White;
            katanac.SetActive(locked);
        }
    }
}
