namespace Tavi.Gameplay.Home;

/// <summary>Turns a drag that starts on the pet into a swipe, for the pet's controller on the same object.</summary>
public sealed class Slajder_I_Kliker_Karakter : Component
{
    private const int Horizontal = 1;
    private const int Vertical = 2;

    /// <summary>A drag starts on one of this object's children.</summary>
    public required SceneObject parent_od_dugmica;

    /// <summary>How far the pointer must move along one axis to make a swipe.</summary>
    public float granica_za_klik = 0.3f;

    /// <summary>A drag is going on, and where it began.</summary>
    private bool bool_prst_dole;
    private Vector2 pocetna_pozicija_misa;

    private bool swipe_levo_desno, swipe_gore_dole;

    /// <summary>The drag is no swipe yet.</summary>
    private bool potencijalni_klik => !swipe_levo_desno && !swipe_gore_dole;

    public void Swipe(int indeks)
    {
        var pet = Object.Get<Kontroler_Animacije_Karaktera>();
        if (indeks == Horizontal)
        {
            pet.Swipe_L_D();
        }
        else if (indeks == Vertical)
        {
            pet.Swipe_G_D();
        }
    }

    protected override void OnDisable() => bool_prst_dole = false;

    protected override void OnFrame()
    {
        if (Input.Pressed)
        {
            bool_prst_dole = Input.Hit?.Parent == parent_od_dugmica;
            (pocetna_pozicija_misa, swipe_levo_desno, swipe_gore_dole) = (Input.PointerInWorld, false, false);
        }

        if (bool_prst_dole && potencijalni_klik)
        {
            var moved = Vector2.Abs(Input.PointerInWorld - pocetna_pozicija_misa);
            swipe_levo_desno = moved.X > granica_za_klik;
            swipe_gore_dole = !swipe_levo_desno && moved.Y > granica_za_klik;
        }

        if (bool_prst_dole && Input.Released)
        {
            bool_prst_dole = false;
            if (!potencijalni_klik)
            {
                Swipe(swipe_levo_desno ? Horizontal : Vertical);
            }
        }
    }
}
