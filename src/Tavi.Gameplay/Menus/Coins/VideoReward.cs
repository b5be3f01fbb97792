namespace Tavi.Gameplay.Menus;

/// <summary>Showing the reward video and paying for it, as the chest and the free-coins screen both do.</summary>
internal static class VideoReward
{
    /// <summary>The game time from asking for the video to paying. The video itself takes none.</summary>
    public const float PayDelay = 1;

    /// <summary>Forgets the last video, and shows one if it is ready. It answers whether it was.</summary>
    public static bool TryShow()
    {
        Adtools_3.odgledanVideo = false;
        if (Adtools_3.imaRewardVideo)
        {
            Adtools_3.PrikaziRewardVideo();
        }

        return Adtools_3.imaRewardVideo;
    }

    /// <summary>Pays if the video was watched to its end, and answers whether it was.</summary>
    public static bool TryPay()
    {
        if (Adtools_3.odgledanVideo)
        {
            Komunikacija.Sistem.Dodaj_(Komunikacija.Sistem.novcici_za_free_video);
        }

        return Adtools_3.odgledanVideo;
    }
}
