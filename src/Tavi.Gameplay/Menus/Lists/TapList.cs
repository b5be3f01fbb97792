namespace Tavi.Gameplay.Menus;

/// <summary>
/// A screen's list as far as taps go: it tells its parent, the screen, which entry was tapped. Its page sets the references.
/// </summary>
/// <param name="step">The distance between two resting places.</param>
/// <param name="length">How far it scrolls.</param>
public abstract class TapList(float step, float length) : Component
{
    protected const string TapMessage = "Kliknuto_dugme";

    /// <summary>The content. Its local y is how far the list is scrolled.</summary>
    public SceneObject objekat_koji_se_pomera = null!;

    /// <summary>The parent of the entries.</summary>
    public SceneObject parent_od_dugmica = null!;

    /// <summary>The area behind the entries, by which the list can also be held.</summary>
    public SceneObject pozadina_za_kliktanje = null!;

    /// <summary>The step between resting places, and the lower and upper limit of the scrolling.</summary>
    public float korak, levo_kraj, desno_kraj;

    /// <summary>The list is held.</summary>
    protected bool bool_prst_dole;

    /// <summary>The list was let go and is coasting.</summary>
    protected bool bool_prst_gore;

    /// <summary>The press may still be a tap.</summary>
    protected bool potencijalni_klik;

    protected float Scroll
    {
        get => objekat_koji_se_pomera.LocalY;
        set => objekat_koji_se_pomera.LocalY = value;
    }

    /// <summary>Sets the step and the limits, and goes to the top.</summary>
    public virtual void Setuj_Vrednosti()
    {
        (korak, levo_kraj, desno_kraj) = (step, 0, length);
        Scroll = levo_kraj;
    }

    /// <summary>Reports a tap on an entry.</summary>
    public virtual void Kliknuto_Dugme(int index) => Object.Parent?.Send(TapMessage, index);

    /// <summary>The finger went down on an entry.</summary>
    public virtual void Prst_Dole_Na_Dugme(int index)
    {
    }

    /// <summary>The finger is no longer on an entry.</summary>
    public virtual void Prst_Gore_Dugme()
    {
    }

    protected virtual void Grab()
    {
    }

    /// <summary>A frame with neither a press nor a release.</summary>
    protected virtual void Move()
    {
    }

    /// <summary>The finger came up, and it was no tap.</summary>
    protected virtual void Fling()
    {
    }

    protected override void OnEnable() => Setuj_Vrednosti();

    // A list that is hidden while it is held never hears the release.
    protected override void OnDisable()
    {
        bool_prst_dole = false;
        Prst_Gore_Dugme();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed)
        {
            Press(Input.Hit);
        }
        else if (Input.Released)
        {
            Release();
        }
        else
        {
            if (Input.Wheel != 0 && !bool_prst_dole && IsOnList(Input.WheelHit))
            {
                Turn(Input.Wheel);
            }

            Move();
        }
    }

    /// <summary>The mouse wheel turned over the list, away from the player when positive.</summary>
    protected virtual void Turn(int notches)
    {
    }

    private bool IsOnList(SceneObject? hit) => hit is not null && (hit == pozadina_za_kliktanje || hit.IsWithin(objekat_koji_se_pomera));

    private int? EntryOf(SceneObject? hit) => hit?.Parent == parent_od_dugmica ? hit.Index : null;

    private void Press(SceneObject? hit)
    {
        var entry = EntryOf(hit);
        if (entry is null && hit != pozadina_za_kliktanje)
        {
            return;
        }

        // A press that catches a coasting list starts no tap.
        potencijalni_klik |= !bool_prst_gore;
        if (!bool_prst_gore && entry is { } index)
        {
            Prst_Dole_Na_Dugme(index);
        }

        (bool_prst_dole, bool_prst_gore) = (true, false);
        Grab();
    }

    private void Release()
    {
        Prst_Gore_Dugme();
        if (!bool_prst_dole)
        {
            return;
        }

        (bool_prst_dole, bool_prst_gore) = (false, true);
        if (!potencijalni_klik)
        {
            Fling();
        }
        else if (EntryOf(Input.Hit) is { } index)
        {
            Kliknuto_Dugme(index);
        }
    }
}
