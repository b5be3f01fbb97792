namespace Tavi.Gameplay.MiniGames.Spikes;

/// <summary>Blends between the two entries of a colour table that the game has reached.</summary>
public abstract class ColourFade : Component
{
    /// <summary>The table has one entry more, which repeats the first.</summary>
    public const int Steps = 24;

    /// <summary>The colour table.</summary>
    public required Colour[] boja;

    public float t;
    public float duration = 1;

    protected abstract bool IsFading { get; set; }

    protected abstract void Paint(Colour colour);

    // The first fade starts from entry 1, so that is what a game opens with.
    protected override void OnStart() => Paint(boja[1]);

    protected override void OnFrame()
    {
        if (IsFading)
        {
            Paint(Colour.Lerp(boja[menjanjePozadineKamere.brojac], boja[menjanjePozadineKamere.brojac1], Math.Min(t, 1)));
            IsFading = t < 1;
            t = IsFading ? t + Clock.Delta / duration : 0;
        }
    }
}
