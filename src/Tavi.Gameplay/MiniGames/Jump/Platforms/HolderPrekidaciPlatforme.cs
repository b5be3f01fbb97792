namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The switch platforms, and the state that they all follow: 0, 1, 2, 1, 0 and so on.</summary>
public sealed class HolderPrekidaciPlatforme : PlatformPool
{
    public const int LastState = 2;

    /// <summary>It keeps its value from one run to the next.</summary>
    public static int StanjePrekidaci;

    /// <summary>The state is counting up.</summary>
    public bool naGore = true;

    /// <summary>Goes on to the next state.</summary>
    public void PromeniStanje()
    {
        naGore = naGore ? StanjePrekidaci < LastState : StanjePrekidaci == 0;
        StanjePrekidaci += naGore ? 1 : -1;
        Log.Info($"StanjePrekidaci: {StanjePrekidaci}");
    }
}
