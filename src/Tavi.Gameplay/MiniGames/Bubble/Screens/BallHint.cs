namespace Tavi.Gameplay.MiniGames.Bubble;

/// <summary>On the page that explains a special ball: shows it the first time that the player meets that ball.</summary>
/// <param name="key">Stored once the page has been shown.</param>
public sealed class BallHint(string key) : Component
{
    private const string Seen = "sadsa";

    public bool IsUnseen => !Settings.Has(key);

    /// <summary>While another page or the end screen is open, the hint is kept for a later time.</summary>
    public void Offer(float delay = 0)
    {
        if (IsUnseen && !kontrolerEkrana.aktivanTutorijal && !kontrolerEkrana.KrajIgre)
        {
            Settings.SetString(key, Seen);

            // Raised before the page shows, so that no other opens during the delay.
            kontrolerEkrana.aktivanTutorijal = true;
            CallAfter(delay, () => Object.SetActive(true));
        }
    }

    public void Withdraw()
    {
        CancelCalls();
        Object.SetActive(false);
    }
}
