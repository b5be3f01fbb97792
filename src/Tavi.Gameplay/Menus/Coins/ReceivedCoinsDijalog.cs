namespace Tavi.Gameplay.Menus;

/// <summary>Announces coins that are already stored. The coin display catches up when it closes.</summary>
public class ReceivedCoinsDijalog : CoinDialog
{
    /// <summary>Shows the amount.</summary>
    public required Label brojNovcica;

    /// <summary>Sets the amount.</summary>
    public void PostaviBrNovcica(int br) => brojNovcica.Text = $"+{br}";

    public override void Close()
    {
        Komunikacija.Sistem.StvarnoDodaj();
        base.Close();
    }

    protected override void Accept() => Close();
}
