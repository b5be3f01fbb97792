using Tavi.Gameplay.DressUp;

namespace Tavi.Gameplay.Home;

/// <summary>Switches between rooms, full screens, dress-up and photo mode: what the home's HUD and the tutorial's share.</summary>
public abstract class RoomHud : Component
{
    /// <summary>The clip that lets a room's title board down.</summary>
    public const string BoardDrop = "TitleTablaNaDole";

    /// <summary>The category at which the dress-up menu opens.</summary>
    public const string CategoryKey = "indeks_zadnje_aktivirane_kategorije";

    protected const int PetCategory = 0;
    protected const int RoomCategory = 290;

    private const float ButtonsBackDelay = 0.1f;

    public required SceneObject dugme_play_room, dugme_kuhinja, dugme_health, dugme_spavanje;
    public required SceneObject dugme_next, dugme_previous;
    public required SceneObject dugme_lvl, dugme_settings, dugme_shop, dugme_shop_2;
    public required SceneObject dugme_dress_up, dugme_customize_room, dugme_slikaj;

    /// <summary>The rooms. Child 0 of a room's child 1 is its title board.</summary>
    public required IReadOnlyList<SceneObject> Sobe;

    public required IReadOnlyList<SceneObject> Sobe_bottom_interfejs;

    /// <summary>The pet. Its child 0 holds its state machine and its collider.</summary>
    public required SceneObject Karakter;

    /// <summary>The full screens by their <see cref="HomeScreen"/> numbers, and then those that have none.</summary>
    public readonly List<SceneObject?> Full_Screen = [.. new SceneObject?[HomeScreen.Count]];

    /// <summary>By screen number, the object whose child 0 is the screen's title board.</summary>
    public readonly SceneObject?[] Pozadine_tabla = new SceneObject?[HomeScreen.Count];

    /// <summary>The dress-up menus.</summary>
    public SceneObject? Meniji;

    /// <summary>The holder of photo mode.</summary>
    public SceneObject? Slikanje_Holder;

    /// <summary>The button that starts a screen recording.</summary>
    public SceneObject? reclipRecStart;

    /// <summary>The current room, also while a screen hides it.</summary>
    public int indeks_aktivne_sobe;

    private readonly TapRule tap = new();
    private Routine? restoringButtons;

    /// <summary>The buttons are about to come back.</summary>
    public bool startovana_korutina_vracanja_dugmica => restoringButtons is { IsRunning: true };

    private IEnumerable<SceneObject> SideButtons =>
        [dugme_shop_2, dugme_next, dugme_previous, dugme_slikaj, dugme_settings, dugme_customize_room];

    /// <summary>Closes whatever is open and shows a room with the pet in it.</summary>
    public virtual void Aktiviraj_Sobu(int indeks_sobe)
    {
        Deaktiviraj_Full_Screen();
        Iskljuci_Menije();
        Deaktiviraj_Sve_Sobe();
        Deaktiviraj_Slikanje();
        ShowRoom(indeks_sobe);
        BringPet();
    }

    /// <summary>The room switch for callers outside the HUD.</summary>
    public virtual void Aktiviraj_Sobu___(int indeks) => Aktiviraj_Sobu(indeks);

    /// <summary>Steps to the next room (1) or the previous one (-1).</summary>
    public virtual void Sledeca_Soba(int sledeca_ili_prethodna)
    {
        Deaktiviraj_Sve_Sobe();
        ShowRoom((indeks_aktivne_sobe + sledeca_ili_prethodna + Sobe.Count) % Sobe.Count);
    }

    /// <summary>Hides the rooms and their bars.</summary>
    public virtual void Deaktiviraj_Sve_Sobe()
    {
        Sobe.SetActive(false);
        Sobe_bottom_interfejs.SetActive(false);
    }

    /// <summary>Hides the rooms, their bars and the pet.</summary>
    public void Deaktiviraj_Sve_Sobe_i_Lika()
    {
        Deaktiviraj_Sve_Sobe();
        Karakter.SetActive(false);
        Karakter[0].LocalPosition = Vector3.Zero;
    }

    public void Aktiviraj_Full_Screen(int indeks)
    {
        if (Full_Screen.ElementAtOrDefault(indeks) is not { } screen)
        {
            return;
        }

        Deaktiviraj_Sve_Sobe();
        Deaktiviraj_Full_Screen();
        Deaktiviraj_Slikanje();
        Pozadine_tabla.ElementAtOrDefault(indeks)?[0].Get<TitleBoard>().Idi_nazad();
        screen.SetActive(true);
    }

    public void Deaktiviraj_Full_Screen() => Full_Screen.SetActive(false);

    public virtual void Aktiviraj_Lvl() => Aktiviraj_Full_Screen(HomeScreen.LevelProgress);

    public void Aktiviraj_Settings() => Aktiviraj_Full_Screen(HomeScreen.Settings);

    public void Aktiviraj_Shop() => Aktiviraj_Full_Screen(HomeScreen.FreeCoins);

    /// <summary>A screen reports that it has opened. Only the level's progress keeps the pet in view.</summary>
    public void Aktiviran_Full_Screen_Ekran(int indeks)
    {
        Iskljuci_Menije();
        if (indeks == HomeScreen.LevelProgress)
        {
            Deaktiviraj_Sve_Sobe();
        }
        else
        {
            Deaktiviraj_Sve_Sobe_i_Lika();
        }
    }

    /// <summary>A screen reports that it has closed.</summary>
    public void Deaktiviran_Full_Screen_Ekran(int indeks) => Aktiviraj_Sobu___(indeks_aktivne_sobe);

    /// <summary>Opens the dress-up menus, or closes them if they are open.</summary>
    public void Ukljuci_Menije()
    {
        if (Meniji is { IsActive: false })
        {
            Meniji.SetActive(true);
            Iskljuci_Dugmice();

            // Whoever opened the menus, a recording is not started over them; the strip brings the button back.
            reclipRecStart?.SetActive(false);
        }
        else
        {
            CloseMenus();
        }
    }

    /// <summary>Closes the dress-up menus and brings the buttons back.</summary>
    public void Iskljuci_Menije()
    {
        CloseMenus();
        Ukljuci_Dugmice();
    }

    /// <summary>Shows the side buttons and the bar of the room that is shown.</summary>
    public void Ukljuci_Dugmice()
    {
        SideButtons.SetActive(true);
        Sobe_bottom_interfejs.Where((_, room) => Sobe[room].IsActive).SetActive(true);
    }

    public void Iskljuci_Dugmice() => SideButtons.Concat(Sobe_bottom_interfejs).SetActive(false);

    /// <summary>Brings the buttons back in a moment.</summary>
    public void Vrati_Dugmice_posle_pola_sek()
    {
        if (!startovana_korutina_vracanja_dugmica)
        {
            restoringButtons = StartRoutine(RestoreButtons());
        }
    }

    /// <summary>Opens the pet's dress-up.</summary>
    public virtual void Dress_Up() => Ukljuci_Menije();

    /// <summary>Opens the rooms' dress-up.</summary>
    public virtual void Customizacija() => Ukljuci_Menije();

    /// <summary>Takes a photo.</summary>
    public virtual void Slikaj() => Slikanje_Holder?.Send("Slikanje");

    /// <summary>Leaves photo mode.</summary>
    public void Deaktiviraj_Slikanje() => Slikanje_Holder?.Send("Iskljuci_Slikanje");

    /// <summary>Sees that the pet is in the room that has just been shown.</summary>
    protected virtual void BringPet() => Karakter.SetActive(true);

    /// <summary>A button other than an arrow is about to act.</summary>
    protected virtual void Click()
    {
    }

    protected virtual void ShowRoom(int room)
    {
        indeks_aktivne_sobe = room;
        BoardOf(room).Get<TitleBoard>().Idi_nazad();
        Sobe[room].SetActive(true);
        Sobe_bottom_interfejs[room].SetActive(true);
    }

    /// <summary>Shows a room and lets its board down from the very top.</summary>
    protected void OpenWithBoard(int room)
    {
        Aktiviraj_Sobu(room);
        BoardOf(room).Get<ClipPlayer>().Restart(BoardDrop);
    }

    protected override void OnFrame()
    {
        if (tap.Poll() is not { } button)
        {
            return;
        }

        if (button == dugme_next || button == dugme_previous)
        {
            Sledeca_Soba(button == dugme_next ? 1 : -1);
        }
        else if (ActionOf(button) is { } action)
        {
            Log.Info($"Kliknuto nesto!{button.Name}");
            Click();
            action();
        }
    }

    private Action? ActionOf(SceneObject button) =>
        button == dugme_play_room ? () => Aktiviraj_Sobu(Room.LivingRoom)
        : button == dugme_kuhinja ? () => Aktiviraj_Sobu(Room.Kitchen)
        : button == dugme_health ? () => Aktiviraj_Sobu(Room.Bathroom)
        : button == dugme_spavanje ? () => Aktiviraj_Sobu(Room.Bedroom)
        : button == dugme_dress_up ? () => OpenMenusAt(PetCategory, Dress_Up)
        : button == dugme_customize_room ? () => OpenMenusAt(RoomCategory, Customizacija)
        : button == dugme_lvl ? Aktiviraj_Lvl
        : button == dugme_shop || button == dugme_shop_2 ? Aktiviraj_Shop
        : button == dugme_settings ? Aktiviraj_Settings
        : button == dugme_slikaj ? Slikaj
        : null;

    private void OpenMenusAt(int category, Action open)
    {
        Settings.SetInt(CategoryKey, category);
        open();
    }

    private void CloseMenus() => Meniji?.Send(nameof(Dress_Up_Glavna.Deaktiviraj_Meni));

    private SceneObject BoardOf(int room) => Sobe[room][1][0];

    private IEnumerator<Wait> RestoreButtons()
    {
        yield return Wait.Seconds(ButtonsBackDelay);

        // The menus may have been opened again meanwhile.
        if (Meniji is not { IsActive: true })
        {
            Ukljuci_Dugmice();
        }
    }
}
