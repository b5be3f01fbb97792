/*
 * Prepares the departure when enabled, then runs a timed routine that widens the bar step by step.
 * Once the bar is full, the routine calls reklama and only then switches LoadingGO off.
 */
namespace Tavi.Gameplay.Shell;

/// <summary>A loading screen that leads to the home behind a growing bar.</summary>
public abstract class BarLoader() : HeldLoader(SceneIndex.HomeName)
{
    /// <summary>The bar's horizontal scale when it is full.</summary>
    public const float FullBar = LastStep * BarPerStep;

    private const int LastStep = 50;
    private const float BarPerStep = 1.5f;
    private const float StepTime = 0.03f;

    public required SceneObject loader_bar;

    public override void nastaviContinueIzAS(string ignored)
    {
        base.nastaviContinueIzAS(ignored);
        Log.Info("pozovi interstitial");
    }

    protected override void OnEnable()
    {
        Director.BeginLeaving();
        Clock.TimeScale = 1;
        Adtools_3.DaLiImaVideo();
        Adtools_3.HideBanner();
        StartRoutine(GrowBar());
    }

    private IEnumerator<Wait> GrowBar()
    {
        SetBar(0);
        Screen.IsLandscape = false;
        // Both ends count, so there are 51 waits of 0.03 s, about 1.5 s in all. Step 0 leaves the
        // bar at 0 and step 50 sets it to 75, which is FullBar.
        for (var step = 0; step <= LastStep; step++)
        {
            yield return Wait.Seconds(StepTime);
            SetBar(step * BarPerStep);
        }

        reklama();
        LoadingGO.SetActive(false);
    }

    private void SetBar(float width) => loader_bar.LocalScale = loader_bar.LocalScale with { X = width };
}
