namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The ordinary platforms, which alone carry items.</summary>
public sealed class HolderObicnePlatforme : PlatformPool
{
    private const int AnyItem = 0;
    private const int NoItem = -1;
    private const int CertainSpring = -2;

    /// <summary>From here on a code names one kind of item. A lower one draws among that many kinds.</summary>
    private const int FirstNamedItem = 21;

    public required GenerishiPomociIMonstere PomociIMonsteriHolder;

    protected override void Prepare(SceneObject platform, int code)
    {
        var (placer, place) = (PomociIMonsteriHolder, platform.Position);
        switch (code)
        {
            case NoItem: break;
            case AnyItem: placer.PostaviNesto(place); break;
            case CertainSpring: placer.PostaviFeder(place); break;
            case >= FirstNamedItem: placer.PostaviTacno(code - FirstNamedItem, place); break;
            default: placer.PostaviTacnoProcenat(Dice.Range(0, code), place); break;
        }
    }
}
