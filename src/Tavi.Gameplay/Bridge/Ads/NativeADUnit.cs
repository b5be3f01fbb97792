namespace Tavi.Gameplay.Bridge;

/// <summary>One panel of a screen, showing the native advertisement or a cross-promotion.</summary>
public sealed class NativeADUnit : Component
{
    public static readonly Vector2 PictureBox = new(1.35f, 0.78f);

    private const float RefreshDelay = 5;
    private const float RetryDelay = 2;

    /// <summary>After a tap on the advertisement, the panel looks for a new one.</summary>
    public bool autoRefresh;

    public required Sprite nativeAdTexture;
    public required Label headlineContent;
    public required Label callToActionContent;

    /// <summary>The part of the screen that holds the panel.</summary>
    public required SceneObject rootObject;

    private string appId = "";
    private bool isCrossPromo;

    public void ShowAd(Picture? contentImg, string? header, string? callToAction)
    {
        Fill(nativeAdTexture, contentImg);
        (headlineContent.Text, callToActionContent.Text) = (header ?? "", callToAction ?? "");
        Appear(crossPromo: false);
    }

    public void ShowCrossPromoAd(CrossPromo cPromo)
    {
        if (rootObject.IsActive)
        {
            ShowAd(cPromo.icon, cPromo.name, Word.Install.Text());
            (appId, isCrossPromo) = (cPromo.package, true);
        }
    }

    public void DeactivateAd()
    {
        Object.SetActive(false);
        CancelCalls(DoCheckup);
    }

    public void AdOnClick()
    {
        if (isCrossPromo)
        {
            NativeADControl.OpenApp(appId);
            NativeADControl.GetNewCrossPromo(this);
            DoCheckup();
            return;
        }

        NativeADControl.ClickOnNativeAd();
        NativeADControl.GetNewCrossPromo(this);
        if (autoRefresh)
        {
            CallAfter(RefreshDelay, DoCheckup);
        }
    }

    /// <summary>Shows the native advertisement as soon as there is one.</summary>
    public void DoCheckup()
    {
        CancelCalls(DoCheckup);
        if (NativeADControl.IsNativeAdLoaded())
        {
            NativeADControl.PopulateAdOnRequest(nativeAdTexture, headlineContent, callToActionContent);
            Appear(crossPromo: false);
        }
        else if (rootObject.IsActive)
        {
            CallAfter(RetryDelay, DoCheckup);
        }
    }

    public void AdInfo() => NativeADControl.AdInfo();

    /// <summary>Without a new picture, the old one stays.</summary>
    internal static void Fill(Sprite element, Picture? picture)
    {
        if (picture is not null)
        {
            element.ShowWithin(picture, PictureBox);
        }
    }

    private void Appear(bool crossPromo)
    {
        isCrossPromo = crossPromo;
        Object.SetActive(true);
    }
}
