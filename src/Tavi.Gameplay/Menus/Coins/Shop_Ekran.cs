using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>The free-coins screen: a video at any time, and a like, a visit to the channel and a share once each.</summary>
public sealed class Shop_Ekran() : SettingsSubscreen(HomeScreen.FreeCoins)
{
    private const int VideoEntry = 1, ShareEntry = 2, ChannelEntry = 3, LikeEntry = 4;
    private const float TopSlot = 2.5f;

    /// <summary>The offers from the top: video, like, channel, share. The list has them in another order.</summary>
    public required IReadOnlyList<SceneObject> dugmici;

    /// <summary>What each offer pays.</summary>
    public required IReadOnlyList<Label> kolicina_novcica;

    /// <summary>The slots for the offers that are shown.</summary>
    private Vector3[] lok_pozicije_dugmici = [];

    private static Komunikacija Bridge => Komunikacija.Sistem;

    /// <summary>Shows the offers that are open, with no gaps between them.</summary>
    public void Proveri_Dugmice_i_Podesi()
    {
        bool[] open =
            [Adtools_3.imaRewardVideo, IsDue(Komunikacija.LikedKey), IsDue(Komunikacija.SubscribedKey), IsDue(Komunikacija.SharedKey)];
        var slot = 0;
        foreach (var (offer, isOpen) in dugmici.Zip(open))
        {
            offer.SetActive(isOpen);
            if (isOpen)
            {
                offer.LocalPosition = lok_pozicije_dugmici[slot++];
            }
        }
    }

    /// <summary>An entry of the list was tapped.</summary>
    public void Kliknuto_dugme(int index)
    {
        // A video that is still to be paid for must not be forgotten.
        Adtools_3.odgledanVideo &= IsCallPending(UnlockImageAfterVideo);
        ClickAnd(index switch
        {
            VideoEntry => ShowVideo,
            ShareEntry => Bridge.ShareUj,
            ChannelEntry => Bridge.YouTube,
            LikeEntry => Bridge.Lajkuj,
            _ => null,
        });
    }

    /// <summary>Pays for the video if it was watched.</summary>
    public void UnlockImageAfterVideo()
    {
        if (VideoReward.TryPay())
        {
            Adtools_3.DaLiImaVideo();
        }
    }

    public override void Close()
    {
        base.Close();
        Bot_interfejs_Dnevna.Instance.PaliKovcezic();
    }

    public override void Close_Escape() => Close_this_ekran();

    protected override void OnCreate() => lok_pozicije_dugmici = [.. dugmici.Select((_, slot) => new Vector3(0, TopSlot - slot, 0))];

    protected override void OnEnable()
    {
        Adtools_3.DaLiImaVideo();
        int[] amounts = [Bridge.novcici_za_free_video, Bridge.novcici_za_lajk, Bridge.novcici_za_youtube, Bridge.novcici_za_share];
        foreach (var (label, amount) in kolicina_novcica.Zip(amounts))
        {
            label.Text = $"{amount}";
        }

        base.OnEnable();
        Proveri_Dugmice_i_Podesi();
    }

    private static bool IsDue(string paidKey) => Settings.GetInt(paidKey) != 1;

    private void ShowVideo()
    {
        if (!IsCallPending(UnlockImageAfterVideo) && VideoReward.TryShow())
        {
            CallAfter(VideoReward.PayDelay, UnlockImageAfterVideo);
            Adtools_3.DaLiImaVideo();
        }
    }
}
