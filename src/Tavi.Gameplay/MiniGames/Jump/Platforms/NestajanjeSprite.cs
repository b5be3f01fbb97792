namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>A vanishing platform's picture. When it is armed, the platform goes by itself soon after it is seen.</summary>
public sealed class NestajanjeSprite : ObicnaSprite
{
    private static readonly (float, float) Patience = (1, 4);

    /// <summary>It is armed.</summary>
    public bool UgasiSe;

    /// <summary>Arms it.</summary>
    public void PotvrdiGashenje() => UgasiSe = true;

    /// <summary>Vanishes if it is armed.</summary>
    public void Nestani()
    {
        if (UgasiSe)
        {
            UgasiSe = false;
            Platform.Get<PlatformaKojaNestaje>().UgasiSeSkocio();
        }
    }

    protected override void OnBecameVisible() => CallAfter(Dice.Range(Patience), Nestani);

    protected override void OnDisable()
    {
        UgasiSe = false;
        CancelCalls();
    }
}
