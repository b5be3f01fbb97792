namespace Tavi.Gameplay.Bridge;

/// <summary>Asks a player who has just signed in whether to load a saved game.</summary>
public sealed class DoYouWishToLoadDijalog : ServicesDialog
{
    public required GPlaySkripta GplaySkripta;

    /// <summary>Covers the game while the load is under way.</summary>
    public required SceneObject Maska;

    protected override void OnCreate() => GplaySkripta.LoadAbandoned += () => Maska.SetActive(false);

    protected override void Accept()
    {
        Maska.SetActive(true);
        GplaySkripta.LoadFromCloud();
        Quit();
    }
}
