namespace Tavi.Gameplay.Shell;

/// <summary>The loading screen from a mini-game to the home. It asks for an interstitial and waits for nobody.</summary>
public sealed class LoaderMini : BarLoader
{
    public override void reklama()
    {
        ActivateSoon();
        Adtools_3.showInterstitial("MiniGame");
    }
}
