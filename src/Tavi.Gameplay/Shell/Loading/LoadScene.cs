/*
 * Counts a percentage up frame by frame, then offers the Continue button once. The count runs
 * apart from the real load, which the base class starts and lets finish in the background.
 * nastaviContinueIzAS asks for the advertisement and leaves it to the base to let the scene in.
 */
namespace Tavi.Gameplay.Shell;

/// <summary>The start-up screen: a rising percentage, then a Continue button that leads to the intro.</summary>
public sealed class LoadScene() : HeldLoader(SceneIndex.TutorialName)
{
    private const float PercentPerFrame = 0.7f;
    private const float LastPercent = 99.3f;

    public required SceneObject ContinueBtn;
    public required SceneObject BlackScreen;
    public required Label text;

    private float counter = 1;

    /// <summary>The Continue button has been shown.</summary>
    private bool AdOk;

    public override void nastaviContinueIzAS(string ignored)
    {
        ContinueBtn.SetActive(false);
        reklama();
        base.nastaviContinueIzAS(ignored);
    }

    public override void reklama() => Adtools_3.ShowInterstitialFirstStart();

    protected override void OnCreate() => Adtools_3.HideBanner();

    protected override void OnStart()
    {
        base.OnStart();
        ContinueBtn.SetActive(false);
        BlackScreen.SetActive(false);
    }

    protected override void OnFrame()
    {
        // From 1, 141 steps of 0.7 reach 99.7, shown as 100%; the next frame brings the button.
        if (counter < LastPercent)
        {
            counter += PercentPerFrame;
            text.Text = $"{MathF.Round(counter)}%";
        }
        else if (!AdOk)
        {
            AdOk = true;
            ContinueBtn.SetActive(true);
            LoadingGO.SetActive(false);
        }
    }
}
