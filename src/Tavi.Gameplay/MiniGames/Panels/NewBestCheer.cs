namespace Tavi.Gameplay.MiniGames;

/// <summary>On an end screen: cheers if the stored best score has risen since the scene began, and sighs if not.</summary>
public sealed class NewBestCheer(SceneObject cheer, SceneObject sigh) : Component
{
    private int formerBest;

    protected override void OnCreate() => formerBest = MiniGame.Current.Best;

    protected override void OnEnable() => StartRoutine(Judge());

    protected override void OnDisable()
    {
        cheer.SetActive(false);
        sigh.SetActive(false);
    }

    // Some games show their end screen first and store the score afterwards.
    private IEnumerator<Wait> Judge()
    {
        yield return Wait.NextFrame;
        var best = MiniGame.Current.Best;
        (best > formerBest ? cheer : sigh).SetActive(true);
        formerBest = best;
    }
}
