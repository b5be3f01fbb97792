namespace Tavi.Gameplay.Bridge;

/// <summary>Asks the host for advertisements, and keeps its answers about the reward video.</summary>
public sealed class Adtools_3 : Component
{
    /// <summary>The host last reported a reward video ready.</summary>
    public static bool imaRewardVideo;

    /// <summary>The last reward video was watched to the end.</summary>
    public static bool odgledanVideo;

    public static void ShowInterstitialFirstStart() => showInterstitial("");

    /// <param name="lokacija">The placement.</param>
    public static void showInterstitial(string lokacija) => Platform.Host.Call("reklama_Home", lokacija);

    /// <summary>Asks whether a video is ready. The answer comes later, so this returns the one before.</summary>
    public static bool DaLiImaVideo()
    {
        Log.Info("DaLiImaVideo");
        Platform.Host.Call("ImaLiVideoReward", "");
        return imaRewardVideo;
    }

    /// <summary>Shows the reward video.</summary>
    public static void PrikaziRewardVideo()
    {
        Platform.Host.Call("ShowRewardVide0", "");
        odgledanVideo = false;
    }

    public static void HideBanner() => Platform.Host.Call("HideBanner", "");

    public static void ShowBanner() => Platform.Host.Call("ShowBanner", "");

    /// <summary>The host says "ima" when it has a video.</summary>
    public void IzAS_statusRewardVideo(string ima)
    {
        imaRewardVideo = ima == "ima";
        Log.Info($"IzAS_statusRewardVideo: {imaRewardVideo}");
    }

    /// <summary>The video was watched to the end.</summary>
    public void IZ_AS_OdgledanVideo(string ima)
    {
        odgledanVideo = true;
        Log.Info($"IZ_AS_OdgledanVideo, odgledanVideo: {odgledanVideo}");
        Stage.Find("Main Camera")?.Send("OdgledanVideo", ima);
    }

    /// <summary>The video was abandoned.</summary>
    public void PrekinuoVideo(string ima)
    {
        odgledanVideo = false;
        Log.Info($"NIJE ODGLEDAN VIDEO!!!!!!!!  {odgledanVideo}");
    }

    protected override void OnEnable() => Object.KeepAcrossScenes();
}
