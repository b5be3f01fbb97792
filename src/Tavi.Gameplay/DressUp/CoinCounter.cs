namespace Tavi.Gameplay.DressUp;

/// <summary>Shows the stored coin total on every coin display, and rolls up or down to it after a large change.</summary>
public abstract class CoinCounter : Component
{
    /// <summary>The seconds between the steps of a roll.</summary>
    private const float korak = 0.025f;

    private const int RollSteps = 20;
    private const int LargestPlainChange = 10;

    /// <summary>The coin displays.</summary>
    public required List<Label> niz_tekstova_za_balans_novcica;

    /// <summary>The total as it was last read.</summary>
    private int broj_novcica;

    /// <summary>The display is rolling.</summary>
    private bool animacija_novcici;

    /// <summary>The steps that the roll has taken.</summary>
    private int indeks_;

    /// <summary>When the next step is due.</summary>
    private float vreme;

    private int shown;
    private int stride;

    /// <summary>Redraws the displays after the stored total has changed.</summary>
    public void Osvezi_broj_novcica()
    {
        broj_novcica = Wallet.Coins;
        var change = broj_novcica - shown;
        if (change < 0)
        {
            Zvuci.mZvuci.Pusti_Zvuk_28();
        }

        if (Math.Abs(change) > LargestPlainChange)
        {
            (animacija_novcici, indeks_, stride) = (true, 0, change / RollSteps);
        }
        else if (!animacija_novcici)
        {
            Show(broj_novcica);
        }
    }

    protected override void OnEnable() => Show(broj_novcica = Wallet.Coins);

    protected override void OnFrame()
    {
        if (animacija_novcici && Clock.Time > vreme)
        {
            vreme = Clock.Time + korak;
            animacija_novcici = ++indeks_ < RollSteps;
            Show(animacija_novcici ? shown + stride : broj_novcica);
        }
    }

    private void Show(int coins)
    {
        shown = coins;
        foreach (var display in niz_tekstova_za_balans_novcica)
        {
            display.Text = $"{coins}";
        }
    }
}
