namespace Tavi.Gameplay.Shell;

/// <summary>Shows a button's pressed (kliknuto), normal (standardno) and selected looks.</summary>
public sealed class Za_Dugme_u_Interfejsu : Component
{
    public required SceneObject dugmici_kliknuto;
    public required SceneObject dugmici_standardno;
    public required SceneObject dugmici_selektovano;

    /// <summary>What lies over the normal look.</summary>
    public required SceneObject dugmici_standardno_preko;

    /// <summary>Finger down.</summary>
    public void Prst_Dole() => dugmici_kliknuto.SetActive(true);

    /// <summary>Finger up.</summary>
    public void Prst_Gore() => dugmici_kliknuto.SetActive(false);

    public void Selekt() => dugmici_selektovano.SetActive(true);

    public void DeSelekt() => dugmici_selektovano.SetActive(false);

    protected override void OnEnable()
    {
        Prst_Gore();
        DeSelekt();
        dugmici_standardno.SetActive(true);
        dugmici_standardno_preko.SetActive(true);
    }
}
