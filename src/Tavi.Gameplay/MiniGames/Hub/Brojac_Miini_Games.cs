namespace Tavi.Gameplay.MiniGames;

/// <summary>Play counter: a scene's start is one game, for the home and in the game's lifetime count.</summary>
public sealed class Brojac_Miini_Games : Component
{
    protected override void OnStart()
    {
        Hub.CountPlay();
        Settings.AddInt(MiniGame.Current.LifetimeKey, 1);
    }
}
