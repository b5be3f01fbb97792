namespace Tavi.Host;

/// <summary>Shows a tip between scenes, but none in the first five minutes and at most one in five.</summary>
internal sealed class Interstitials(bool allowed)
{
    private const float QuietSeconds = 5 * 60;

    private float lastShown;
    private int turn;

    public void Offer()
    {
        if (allowed && Clock.RealTime - lastShown >= QuietSeconds)
        {
            lastShown = Clock.RealTime;
            Tip.Numbered(turn++).Show();
        }
    }
}
