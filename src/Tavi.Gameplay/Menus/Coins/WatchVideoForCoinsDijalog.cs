namespace Tavi.Gameplay.Menus;

/// <summary>The chest's dialog: coins for watching a video.</summary>
public sealed class WatchVideoForCoinsDijalog : MoreCoinsDialog
{
    private const float CloseDelay = 1.3f;

    public void addCoins() => VideoReward.TryPay();

    protected override void Accept()
    {
        // A second video before the first is settled would be paid twice, or lose the first one's coins.
        if (!IsCallPending(addCoins))
        {
            VideoReward.TryShow();
            CallAfter(VideoReward.PayDelay, addCoins);
            CallAfter(CloseDelay, Close);
        }
    }
}
