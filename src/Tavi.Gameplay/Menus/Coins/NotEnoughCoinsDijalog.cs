namespace Tavi.Gameplay.Menus;

/// <summary>Says that the coins do not cover an item, and offers the free-coins screen.</summary>
public sealed class NotEnoughCoinsDijalog : MoreCoinsDialog
{
    protected override void Accept() => Go_To_Shop();
}
