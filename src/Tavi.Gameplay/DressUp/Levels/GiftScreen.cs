using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

/// <summary>A level screen whose buttons show what a level brings, and lead to where it is got.</summary>
public abstract class GiftScreen(int number, float patience) : LevelScreen(number, patience)
{
    private const float FoodScale = 0.85f;

    public required Dress_Up_Glavna Dress_skripta;
    public required Prodavnica_Hrane_I_Pica Prodavnica_Hrane_skripta;

    /// <summary>The kitchen's bar, which opens the food shop.</summary>
    public required SceneObject Bottom_Interfejs_Kuhinja;

    /// <summary>For each button, the category of the item that it shows, or -1.</summary>
    private readonly int[] kategorija_koja_se_otkljucava = [-1, -1, -1];

    /// <summary>And the item's button in that category.</summary>
    private readonly int[] element_koji_se_otkljucava = [-1, -1, -1];

    /// <summary>Each button's picture holder.</summary>
    public IReadOnlyList<SceneObject> parenti_za_slicice => [.. Buttons.Select(button => button.Get<ItemButton>().PictureHolder)];

    public override void Close()
    {
        base.Close();
        NativeADControl.HideMainMenuNativeAD();
    }

    /// <summary>Fills the buttons with the level's dress-up items, and those left over with its foods; answers the items.</summary>
    protected List<Address> ShowGifts(int level)
    {
        var items = LevelGifts.Items(Dress_skripta.niz_kategorija, level);
        var foods = Prodavnica_Hrane_skripta.Items.Where(food => food.nivo_na_kome_se_otkljucava == level).ToList();
        foreach (var (i, button) in Buttons.Select(button => button.Get<ItemButton>()).Index())
        {
            button.Clear();
            (kategorija_koja_se_otkljucava[i], element_koji_se_otkljucava[i]) = i < items.Count ? items[i] : Address.None;
            if (i < items.Count)
            {
                button.Show(Dress_skripta.niz_kategorija.Item(items[i]));
            }
            else if (foods.ElementAtOrDefault(i - items.Count) is { } food)
            {
                button.Show([new Sprajt(food.bazen_iz_koga_se_vade_slicice, Colour.White)], new Vector2(FoodScale), Vector2.Zero);
            }
        }

        return items;
    }

    protected override void Choose(int button)
    {
        // The screen goes first, so that nothing it puts back undoes what the next one sets up.
        Close();
        if (kategorija_koja_se_otkljucava[button] is var category and >= 0)
        {
            GoToMenu(category);
        }
        else
        {
            Top_interfejs.Aktiviraj_Sobu___(Room.Kitchen);
            Bottom_Interfejs_Kuhinja.Send(nameof(Bot_interfejs_Kuhinja.Otvori_Prodavnicu));
        }
    }

    private void GoToMenu(int category)
    {
        if (Catalogue.RootOf(category) == Catalogue.RoomRoot)
        {
            Top_interfejs.Aktiviraj_Sobu___(Room.LivingRoom);
            Top_interfejs.Customizacija();
        }
        else
        {
            Top_interfejs.Aktiviraj_Sobu___(Room.Bedroom);
            Top_interfejs.Dress_Up();
        }

        // The HUD has opened the menu at a root.
        Settings.SetInt(RoomHud.CategoryKey, category);
        Dress_skripta.StartAt(category);
    }
}
