using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>Asks for a rating, and opens the rating page on a yes.</summary>
public sealed class RateDijalog_2 : RatingPrompt
{
    /// <summary>The wording that is shown.</summary>
    public required SceneObject tekst_rate_android;

    /// <summary>Wordings for other stores, which never are.</summary>
    public SceneObject? tekst_rate_ios, tekst_rate_winphone;

    protected override void Agreed() => Komunikacija.Sistem.Rate();

    protected override void OnEnable()
    {
        base.OnEnable();
        tekst_rate_android.SetActive(true);
        new[] { tekst_rate_ios, tekst_rate_winphone }.SetActive(false);
    }
}
