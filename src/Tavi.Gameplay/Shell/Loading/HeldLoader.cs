namespace Tavi.Gameplay.Shell;

/// <summary>What the loading screens share: a scene loads in the background and is let in a moment after "continue".</summary>
public abstract class HeldLoader(string sceneName) : Component
{
    private const float ActivationDelay = 0.25f;

    /// <summary>The loading picture.</summary>
    public required SceneObject LoadingGO;

    private SceneLoad? asyncLoad;

    /// <summary>The continue step.</summary>
    public virtual void nastaviContinueIzAS(string ignored)
    {
        LoadingGO.SetActive(true);
        ActivateSoon();
    }

    /// <summary>Lets the held scene in.</summary>
    public void sceneL()
    {
        Hold().AllowActivation = true;
        Log.Info("Scene loaded");
    }

    /// <summary>The advertisement step.</summary>
    public abstract void reklama();

    protected override void OnStart() => StartRoutine(Load());

    protected void ActivateSoon() => CallAfter(ActivationDelay, sceneL);

    private SceneLoad Hold() => asyncLoad ??= Director.LoadInBackground(sceneName);

    private IEnumerator<Wait> Load()
    {
        yield return Wait.EndOfFrame;
        while (Hold().Progress < SceneLoad.Ready)
        {
            yield return Wait.NextFrame;
        }

        Log.Info("Ucitana scena");
    }
}
