using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

/// <summary>What the three level screens share: three buttons, a way out, and a quiet pet while they are open.</summary>
/// <param name="number">The screen's number at the HUD.</param>
/// <param name="patience">The seconds before taps count.</param>
public abstract class LevelScreen(int number, float patience) : Component
{
    /// <summary>How long a celebration goes on before it can be tapped away.</summary>
    public const float CheerTime = 2;

    public required SceneObject Dugme_1;
    public required SceneObject Dugme_2;
    public required SceneObject Dugme_3;

    /// <summary>The exit field.</summary>
    public required SceneObject Polje_exit;

    public required TopInterfejs Top_interfejs;

    private readonly TapRule tap = new();

    /// <summary>Taps are accepted.</summary>
    private bool dozvoljen_izlaz;

    /// <summary>The button that is shown pressed.</summary>
    private SceneObject? transform_koji_se_animira;

    protected SceneObject[] Buttons => field ??= [Dugme_1, Dugme_2, Dugme_3];

    public void Kliknuto_Dugme_1() => Choose(0);

    public void Kliknuto_Dugme_2() => Choose(1);

    public void Kliknuto_Dugme_3() => Choose(2);

    public virtual void Close() => Object.SetActive(false);

    /// <summary>Closes, and has the HUD show the room again.</summary>
    public void Close_this_ekran()
    {
        Top_interfejs.Deaktiviran_Full_Screen_Ekran(number);
        Close();
    }

    public void Close_Escape() => Close_this_ekran();

    /// <summary>Shows a button pressed.</summary>
    public void Klik_na_dole_na_dugme(SceneObject button)
    {
        transform_koji_se_animira = button;
        button.Get<PressedLook>().Show(true);
    }

    /// <summary>The screen's own opening steps.</summary>
    protected abstract void Open();

    /// <summary>What a button does.</summary>
    protected abstract void Choose(int button);

    protected void ReportOpening() => Top_interfejs.Aktiviran_Full_Screen_Ekran(number);

    protected sealed override void OnEnable()
    {
        Zvuci.mZvuci.MutirajZvukeBolestanPospanGladanSpava();
        tap.Forget();
        StartRoutine(HoldTaps());
        Top_interfejs.Deaktiviraj_Speech_I_Think_Bubbles();
        Open();
        Komunikacija.Sistem.AutoSaveKomunikacija();
    }

    protected override void OnDisable() => Top_interfejs.VratiZvukPospanBolestan();

    protected sealed override void OnFrame()
    {
        if (Input.Pressed && Input.Hit is { } hit && Array.IndexOf(Buttons, hit) >= 0)
        {
            Klik_na_dole_na_dugme(hit);
        }
        else if (Input.Released)
        {
            transform_koji_se_animira?.Get<PressedLook>().Show(false);
        }

        if (tap.Poll() is { } tapped && dozvoljen_izlaz)
        {
            Act(tapped);
        }
    }

    private void Act(SceneObject tapped)
    {
        if (tapped == Polje_exit)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            Close_this_ekran();
        }
        else if (Array.IndexOf(Buttons, tapped) is var button and >= 0)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            Choose(button);
        }
    }

    private IEnumerator<Wait> HoldTaps()
    {
        dozvoljen_izlaz = patience == 0;
        yield return Wait.Seconds(patience);
        dozvoljen_izlaz = true;
    }
}
