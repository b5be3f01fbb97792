namespace Tavi.Gameplay.MiniGames;

/// <summary>What the end panel and the pause panel have in common: every button clicks, and both lead home.</summary>
public abstract class SharedPanel : ButtonPanel
{
    public const string QuitButton = "Quit";

    /// <summary>Present while Wolf and eggs need not explain itself again, which is until the player goes home.</summary>
    public const string WolfTutorialKey = "TutorialWolfAndEggs";

    public required SoundSource KlikZvuk;

    protected static void LeaveForHome(SceneObject loadingScreen)
    {
        Settings.Delete(WolfTutorialKey);
        Hub.LeaveForHome(loadingScreen);
    }

    protected sealed override void OnTap(string name)
    {
        if (ActionOf(name) is { } action)
        {
            KlikZvuk.Play();
            action();
        }
    }

    protected abstract Action? ActionOf(string button);
}
