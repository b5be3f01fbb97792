using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

/// <summary>Slider and clicker: scrolls the dress-up menu's buttons, and turns taps into the menu's commands.</summary>
public sealed class Slajder_i_Kliker : SnappingRow
{
    /// <summary>How far the finger may move before a press is no longer a tap.</summary>
    private const float granica_za_klik = 0.3f;

    private const float RoomsDelay = 0.3f;

    public static Slajder_i_Kliker Instance = null!;

    /// <summary>Its children are the item buttons.</summary>
    public required SceneObject parent_od_dugmica;

    /// <summary>The background, which can be dragged too.</summary>
    public required SceneObject pozadina_za_kliktanje;

    public required SceneObject dugme_ok;
    public required SceneObject dugme_back;
    public required SceneObject dugme_Unlock;
    public required SceneObject dugme_Get_It_Sivo;
    public required SceneObject dugme_Get_It_Zeleno;

    /// <summary>The HUD's button that starts a recording, which makes way for the menu.</summary>
    public SceneObject? reclipRecStart;

    private readonly TapRule controls = new();

    /// <summary>No OK has been tapped since the scene was loaded.</summary>
    private bool DressUP1 = true;

    /// <summary>The touch may still become a tap.</summary>
    private bool potencijalni_klik;

    /// <summary>Where the finger came down.</summary>
    private Vector2 pocetna_pozicija_misa;

    private float zadnja_zabelezena_pozicija;

    private Dress_Up_Glavna Menu => Object.Parent!.Get<Dress_Up_Glavna>();

    /// <summary>Gives the position that the next category is shown at.</summary>
    public void Zadnja_pozicija(float x) => zadnja_zabelezena_pozicija = x;

    /// <summary>Sets the row up for a category of that many buttons.</summary>
    public void Setuj_Vrednosti(int n) => Place(zadnja_zabelezena_pozicija, StripGrid.Current.ColumnWidth, StripGrid.Current.LeftEnd(n));

    /// <summary>Marks a button as chosen, and gets its item if that is on offer.</summary>
    public void Dugme_Selektovano(int i)
    {
        parent_od_dugmica[i].Get<ItemButton>().SelectionMark.SetActive(true);
        Kliknuto_Get_It_Zeleno();
    }

    public void Deselektuj_Sve_Dugmice()
    {
        foreach (var button in parent_od_dugmica.Children)
        {
            button.Get<ItemButton>().SelectionMark.SetActive(false);
        }
    }

    public void Kliknuto_Dugme(int i)
    {
        Click();
        Menu.Kliknuto_Dugme(i);
    }

    public void Kliknuto_OK()
    {
        Log.Info("Kliknuto OK dugme");
        Click();
        Menu.Kliknuto_OK();
        if (DressUP1)
        {
            DressUP1 = false;
            CallAfter(RoomsDelay, RoomDressUp);
        }
    }

    public void Kliknuto_Back()
    {
        Click();
        Menu.Kliknuto_Back();
    }

    public void Kliknuto_Unlock() => Menu.Kliknuto_Unlock();

    public void Kliknuto_Get_It_Sivo() => Menu.Kliknuto_Get_It_Sivo();

    public void Kliknuto_Get_It_Zeleno() => Menu.Kliknuto_Get_It_Zeleno();

    /// <summary>On the first launch, dressing the pet leads on to decorating the room.</summary>
    public void RoomDressUp()
    {
        if (TopInterfejs.Instance is { IsAlive: true, broj_ulazaka: <= 1 } hud && !Object.IsActive)
        {
            hud.Customizacija();
        }
    }

    /// <summary>Shows a button pressed.</summary>
    public void Prst_Dole_Na_Dugme(int i) => parent_od_dugmica[i].Get<PressedLook>().Show(true);

    /// <summary>Shows every button released.</summary>
    public void Prst_Gore_Dugme()
    {
        for (var i = 0; i < parent_od_dugmica.ChildCount; i++)
        {
            parent_od_dugmica[i].Get<PressedLook>().Show(false);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable()
    {
        base.OnDisable();
        controls.Forget();
        reclipRecStart?.SetActive(true);
    }

    protected override void OnFrame()
    {
        var tapped = controls.Poll();
        if (Input.Pressed)
        {
            Press(Input.Hit);
        }
        else if (Input.Released && bool_prst_dole)
        {
            Release();
        }
        else if (tapped is not null)
        {
            TapControl(tapped);
        }
        else if (bool_prst_dole)
        {
            Drag(Input.PointerInWorld - pocetna_pozicija_misa);
        }
        else if (bool_prst_gore)
        {
            Coast();
        }
    }

    private int? ButtonAt(SceneObject? hit) => hit?.Parent == parent_od_dugmica ? hit.Index : null;

    private void Click()
    {
        Zvuci.mZvuci.Pusti_Zvuk_8_();
        Deselektuj_Sve_Dugmice();
    }

    private void Press(SceneObject? hit)
    {
        var button = ButtonAt(hit);
        if (button is null && hit != pozadina_za_kliktanje)
        {
            return;
        }

        // A finger that catches a thrown row only stops it.
        potencijalni_klik |= !bool_prst_gore;
        if (potencijalni_klik && button is { } i)
        {
            Prst_Dole_Na_Dugme(i);
        }

        pocetna_pozicija_misa = Input.PointerInWorld;
        Grab();
    }

    private void Drag(Vector2 moved)
    {
        if (potencijalni_klik && Math.Max(Math.Abs(moved.X), Math.Abs(moved.Y)) > granica_za_klik)
        {
            potencijalni_klik = false;
            Prst_Gore_Dugme();
        }

        if (!potencijalni_klik)
        {
            Pull(moved.X);
        }
    }

    private void Release()
    {
        Prst_Gore_Dugme();
        if (!potencijalni_klik)
        {
            Throw();
            return;
        }

        LetGo();
        if (ButtonAt(Input.Hit) is { } i)
        {
            Kliknuto_Dugme(i);
        }
    }

    private void TapControl(SceneObject button)
    {
        Action? command =
            button == dugme_ok ? Kliknuto_OK
            : button == dugme_back ? Kliknuto_Back
            : button == dugme_Unlock ? Kliknuto_Unlock
            : button == dugme_Get_It_Sivo ? Kliknuto_Get_It_Sivo
            : button == dugme_Get_It_Zeleno ? Kliknuto_Get_It_Zeleno
            : null;
        command?.Invoke();
    }
}
