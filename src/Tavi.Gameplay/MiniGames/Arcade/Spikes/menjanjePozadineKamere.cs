namespace Tavi.Gameplay.MiniGames.Spikes;

/// <summary>Fades the water to the next colour of its cycle, and has the obstacles follow.</summary>
public sealed class menjanjePozadineKamere : ColourFade
{
    /// <summary>The obstacles are fading.</summary>
    public static bool menjanjebojePrepreka;

    /// <summary>The entry that a fade starts from.</summary>
    public static int brojac;

    public required Camera kamera;

    /// <summary>The water is fading.</summary>
    public bool promeniBoju;

    /// <summary>The entry that a fade ends at.</summary>
    public static int brojac1 => brojac + 1;

    protected override bool IsFading { get => promeniBoju; set => promeniBoju = value; }

    /// <summary>Starts the next step, whatever the score.</summary>
    public void PromeniBojuPozadine(int progress)
    {
        promeniBoju = menjanjebojePrepreka = true;
        brojac = (brojac + 1) % Steps;
    }

    protected override void OnEnable() => (brojac, menjanjebojePrepreka) = (0, false);

    protected override void Paint(Colour colour) => kamera.Background = colour;
}
