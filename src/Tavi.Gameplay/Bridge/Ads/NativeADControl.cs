/*
 * Links the host's advertisement messages to the screens' panels through static fields. OnCreate
 * copies the instance's panels and promotions there, names the picture folder to the host and,
 * once in a run, asks for an advertisement. GetNativeAdContent stores the texts that arrive and
 * loads the picture. The Show methods then fill a panel from that content if the host reports an
 * advertisement loaded, or else from the next cross-promotion.
 */
namespace Tavi.Gameplay.Bridge;

/// <summary>Keeps the host's native advertisement and the cross-promotions, and shows one or the other in a screen's panel.</summary>
public sealed class NativeADControl : Component
{
    private const string PictureName = "mainImageNativeAd";

    public static IReadOnlyList<CrossPromo> crossPromos = [];
    public static NativeADUnit? mainMenuAd, settingsMenuAd, shopMenuAd, chaptersMenuAd;

    /// <summary>The cross-promotion that was shown last.</summary>
    public static int crossPromoId;

    /// <summary>
    /// OnDestroy leaves the content in place, so that panels of a later component can show it
    /// without a new request.
    /// </summary>
    public static Picture? nativeAdTexture;
    public static string? headlineContent, callToActionContent;

    /// <summary>The advertisement has been asked for in this run.</summary>
    public static bool isInited;

    /// <summary>What the host puts between the headline and the call to action.</summary>
    private static readonly char[] splitChars = ['*'];

    public IReadOnlyList<CrossPromo> _crossPromos = [];
    public NativeADUnit? _mainMenuAd, _settingsMenuAd, _shopMenuAd, _chaptersMenuAd;

    private string nativeAdsPath = "";

    public static void ShowMainMenuNativeAD() => Show(mainMenuAd);

    public static void ShowSettingsMenuNativeAD() => Show(settingsMenuAd);

    public static void ShowShopMenuNativeAD() => Show(shopMenuAd);

    /// <summary>
    /// The object is returned whether or not anything was shown in it; null means that no panel is
    /// set.
    /// </summary>
    public static SceneObject? ShowChaptersMenuNativeAD()
    {
        Show(chaptersMenuAd);
        return chaptersMenuAd?.Object;
    }

    public static void HideMainMenuNativeAD() => mainMenuAd?.DeactivateAd();

    public static void HideShopMenuNativeAd() => shopMenuAd?.DeactivateAd();

    public static bool IsNativeAdLoaded() => Platform.Host.Ask("IsNativeAdLoaded");

    /// <summary>Goes round the list; null if it is empty.</summary>
    public static CrossPromo? NextCrossPromo() =>
        crossPromos.Count > 0 ? crossPromos[crossPromoId = (crossPromoId + 1) % crossPromos.Count] : null;

    /// <summary>
    /// An empty list leaves the unit as it is. Otherwise the index moves on even if the unit's root
    /// object is inactive and it shows nothing.
    /// </summary>
    public static void GetNewCrossPromo(NativeADUnit unit)
    {
        if (NextCrossPromo() is { } next)
        {
            unit.ShowCrossPromoAd(next);
        }
    }

    public static void ClickOnNativeAd()
    {
        Log.Info(nameof(ClickOnNativeAd));
        Platform.Host.Call("prikaziNativeP");
        // Hiding comes before the tapped unit's own GetNewCrossPromo, which can switch that panel
        // on again.
        mainMenuAd?.DeactivateAd();
        settingsMenuAd?.DeactivateAd();
        shopMenuAd?.DeactivateAd();
    }

    public static void OpenApp(string s) => Platform.Host.Call("OpenStore", s);

    public static void PopulateAdOnRequest(Sprite img, Label headline, Label action)
    {
        NativeADUnit.Fill(img, nativeAdTexture);
        (headline.Text, action.Text) = (headlineContent ?? "", callToActionContent ?? "");
        Log.Info(nameof(PopulateAdOnRequest));
    }

    public static void AdInfo() => Game.mGame.OtvoriLink(Platform.Promotions.AdInfoLink);

    public void RefreshAd() => Platform.Host.Call("refresh_Native_AdMob");

    public void DeleteNativeAdContentFromMemory() => Platform.Host.Call("DeleteNativeAdsContent");

    /// <summary>The host gives the headline and the call to action, and has left the picture in the folder.</summary>
    public void GetNativeAdContent(string content)
    {
        // Empty pieces are dropped: "Play*Now" gives both texts, while "Play*" gives a headline
        // alone and leaves the old call to action and picture.
        var parts = content.Split(splitChars, StringSplitOptions.RemoveEmptyEntries);
        headlineContent = parts.FirstOrDefault() ?? headlineContent;
        if (parts.Length > 1)
        {
            callToActionContent = parts[1];
            LoadPicture(Path.Combine(nativeAdsPath, $"{PictureName}.png"));
        }
    }

    public void SetNativeAdsPath(string s) => nativeAdsPath = s;

    protected override void OnCreate()
    {
        (mainMenuAd, settingsMenuAd, shopMenuAd, chaptersMenuAd) = (_mainMenuAd, _settingsMenuAd, _shopMenuAd, _chaptersMenuAd);
        crossPromos = _crossPromos;
        // NextCrossPromo steps before it reads, so a start of 2 among three promotions shows index
        // 0 first.
        crossPromoId = Dice.Range(0, crossPromos.Count);
        nativeAdsPath = Path.Combine(Platform.DataFolder, "NativeAds");
        MakeFolder();
        Platform.Host.Call("SetNativeAdsPath", nativeAdsPath);
        if (!isInited)
        {
            isInited = true;
            RefreshAd();
        }
    }

    /// <summary>
    /// Until another OnCreate fills the fields, the Show and Hide methods find null and leave the
    /// old panels alone.
    /// </summary>
    protected override void OnDestroy() => (mainMenuAd, settingsMenuAd, shopMenuAd, chaptersMenuAd) = (null, null, null, null);

    private static void Show(NativeADUnit? panel)
    {
        if (panel is null)
        {
            return;
        }

        // The content may still be null here: ShowAd turns missing texts into empty ones and keeps
        // the panel's old picture.
        if (IsNativeAdLoaded())
        {
            panel.ShowAd(nativeAdTexture, headlineContent, callToActionContent);
        }
        else
        {
            GetNewCrossPromo(panel);
        }
    }

    private static void LoadPicture(string path)
    {
        Log.Info($"trying location :{path}");
        // The assignment comes last, so a file that cannot be read, or decodes to null, leaves the
        // earlier picture in place.
        if (!Disk.Try(() => nativeAdTexture = BitmapPicture.Decode(File.ReadAllBytes(path)) ?? nativeAdTexture))
        {
            Log.Info("ERROR LOADING IMAGE");
        }
    }

    private void MakeFolder()
    {
        if (!Directory.Exists(nativeAdsPath))
        {
            Log.Info("folderNotFound");
            Disk.Try(() => Directory.CreateDirectory(nativeAdsPath));
        }
    }
}
