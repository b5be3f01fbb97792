namespace Tavi.Gameplay.Shell;

/// <summary>The loading screen from the intro to the home. At the end of its bar it waits for the host to say "continue".</summary>
public sealed class Loader : BarLoader
{
    public SceneObject? ContinueBtn;

    public override void nastaviContinueIzAS(string ignored)
    {
        ContinueBtn?.SetActive(false);
        base.nastaviContinueIzAS(ignored);
    }

    public override void reklama() => Platform.Host.Call("prikaziContinue", "");

    protected override void OnStart()
    {
        base.OnStart();
        ContinueBtn?.SetActive(false);
    }
}
