/*
 * Receives the game's calls by method name and passes each to the helper that does the work. Call
 * tries three tables in turn (advertising, links, other requests), and Ask answers the yes-or-no
 * questions. Results go back as messages through Answer, not as return values. The constructor
 * builds the helpers and the Services for the world; after that come Start once, Tick repeatedly
 * and Dispose at the end.
 */
namespace Tavi.Host;

/// <summary>The desktop's stand-in for the application around the game: the table of its methods, and who carries each out.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly IDesktop desktop;
    private readonly HostSettings settings;
    private readonly Links links;
    private readonly Sharing sharing;
    private readonly Permissions permissions;
    private readonly Interstitials interstitials;
    private readonly NativeAd nativeAd;
    private readonly Analytics analytics;
    private readonly UpdateCheck updates;
    private readonly Reminders reminders;
    private readonly Widget widget;
    private readonly ScreenRecorder recorder;

    public DesktopHost(string dataFolder, IDesktop desktop, TimeProvider time, ILog log)
    {
        this.desktop = desktop;
        // Read first, because several of the helpers below are built from these settings.
        settings = HostSettings.Read(dataFolder);
        links = new Links(desktop);
        sharing = new Sharing(desktop);
        permissions = new Permissions(dataFolder);
        interstitials = new Interstitials(settings.Interstitials);
        nativeAd = new NativeAd(settings.NativeTips);
        analytics = new Analytics(dataFolder, settings.Analytics);
        updates = new UpdateCheck(settings.UpdateManifest, dataFolder);
        reminders = new Reminders(dataFolder, desktop, time, log);
        widget = new Widget(desktop);
        // The same recorder goes into Services, so the one that the game uses is the one that Tick
        // drives.
        recorder = new ScreenRecorder(dataFolder, desktop);

        // One identifier serves both the services and the cloud folder, so the two agree on which
        // device this is.
        var device = DeviceId.Of(dataFolder, log);
        Services = new PlatformServices
        {
            DataFolder = dataFolder,
            DeviceId = device,
            Host = this,
            GameServices = new LocalGameServices(new CloudFolder(dataFolder, settings.CloudFolder, device)),
            Microphone = desktop.Microphone,
            Recorder = recorder,
            Promotions = settings.ToPromotions(dataFolder),
        };
    }

    /// <summary>What the world is to be built with.</summary>
    public PlatformServices Services { get; }

    /// <summary>Says what a host says unasked. Call this once, when the world is there.</summary>
    public void Start()
    {
        // Needs World.Current, as every answer is posted there. The language goes first so that
        // whatever follows can be shown in it.
        Answer.To(HostReceivers.TextTable, "PromeniJezikECL", SystemLanguage.GameName(desktop.Language));
        Answer.ToBridge("NemaFacebookApp");
        Answer.ToBridge("NemaInstagramApp");
        if (!desktop.HasSpeaker)
        {
            Answer.ToBridge("PumpUpVolume");
        }

        // Posted, so that the notices are in the language that has just been given.
        World.Current.Post(ReportFaults);
    }

    /// <summary>Does what falls due by itself. Call this often, also in the background.</summary>
    public void Tick(bool minimised)
    {
        // Reminders go by the world's own background state, while the widget goes by the window
        // state that the caller passes in.
        reminders.DeliverDue(World.Current.InBackground);
        widget.Refresh(minimised);
        // Sends the tip's texts again only if the language has changed since they were last sent.
        nativeAd.FollowLanguage();
        recorder.Tick();
    }

    public void Call(string method, params object[] arguments)
    {
        // The first table that knows the call ends the search, and a table that does not know it
        // returns false without doing anything. A known name with the wrong number or types of
        // arguments also ends in the exception.
        if (!(TakesAdvertising(method, arguments) || TakesLink(method, arguments) || TakesRequest(method, arguments)))
        {
            throw new MissingMethodException($"The host has no method {method}({string.Join(", ", arguments)}).");
        }
    }

    /// <summary>
    /// Answers at once, unlike Call. An unknown question throws, so a new one needs its own line
    /// here.
    /// </summary>
    public bool Ask(string method) => method switch
    {
        "IsNativeAdLoaded" => nativeAd.IsLoaded,
        "HasReadWritePremission" => true,
        "HasAudioRecordingPremission" => permissions.MayListen,
        _ => throw new MissingMethodException($"The host has no method {method}."),
    };

    /// <summary>Call this after the world has ended, because leaving the home schedules the reminders.</summary>
    public void Dispose() => reminders.HandOver();

    private void ReportFaults()
    {
        if (Settings.WasDamaged)
        {
            Notices.Trouble(Word.SettingsDamaged.Text());
        }

        // Fault is null when there is nothing to report; otherwise it goes both to the log and, as
        // detail, into the notice.
        if (settings.Fault is { } fault)
        {
            Log.Warning($"{HostSettings.FileName}: {fault}");
            Notices.Trouble(Word.HostSettingsBroken.Text(HostSettings.FileName), fault);
        }
    }

    private bool TakesAdvertising(string method, object[] arguments)
    {
        // The patterns match name, argument count and argument types together: HideBanner with one
        // string is taken, HideBanner with none falls to the default.
        switch (method, arguments)
        {
            // Nothing is shown here; the loader gets its go-ahead straight away, since it is
            // answered by message.
            case ("prikaziContinue", [string]): Answer.To(HostReceivers.Loader, "nastaviContinueIzAS"); break;
            // Only an offer: Interstitials itself decides, and shows nothing until 300 seconds
            // have passed since the last tip.
            case ("reklama_Home", [string]) or ("reklame2", []): interstitials.Offer(); break;
            // The answer is fixed, because the video is drawn by the program and needs no loading.
            case ("ImaLiVideoReward", [string]): Answer.To(HostReceivers.Ads, "IzAS_statusRewardVideo", "ima"); break;
            case ("ShowRewardVide0", [string]): RewardVideo.Play(); break;
            // Has to come before refresh_Native_AdMob, as LoadNext does nothing while the folder
            // is null.
            case ("SetNativeAdsPath", [string folder]): nativeAd.Folder = folder; break;
            case ("refresh_Native_AdMob", []): nativeAd.LoadNext(); break;
            case ("prikaziNativeP", []): nativeAd.Open(); break;
            case ("DeleteNativeAdsContent", []): nativeAd.Delete(); break;
            // Accepted without effect. Without this case the calls would reach the exception in
            // Call.
            case ("HideBanner" or "ShowBanner", [string]) or ("Skloni_Reklamu", []): break;
            default: return false;
        }

        return true;
    }

    private bool TakesLink(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case ("OtvoriLink" or "OtvoriLinkIgra" or "OpenStore", [string link]): links.Open(link); break;
            case ("OtvoriMail", [string address]): links.Write(address); break;
            case ("ContactUs", []): links.Write(settings.ContactMail); break;
            case ("Rate", []): links.Open(settings.RatingLink); break;
            case ("MoreApps" or "CoolStuff", []): links.Open(settings.MoreGamesLink); break;
            // Lajkuj and Lajkuj_2 open the same link and differ only in the message sent back, by
            // which the game can tell them apart.
            case ("Lajkuj", []): links.Open(settings.LikeLink, () => Answer.ToBridge("Lajkovao")); break;
            case ("Lajkuj_2", []): links.Open(settings.LikeLink, () => Answer.ToBridge("Lajkovao_2")); break;
            case ("Tvitni_Zaprati" or "Rusko_Govno", []): links.Open(settings.LikeLink); break;
            // Answered with a pause and a resume notice in place of a named message.
            case ("YouTubeFja", []): links.Open(settings.ChannelLink, Answer.WithRoundTrip); break;
            case ("UpdateUjIgru", []): links.Open(updates.DownloadPage); break;
            case ("Share", [string link]): sharing.ShareLink(link); break;
            // The number that comes with Tvitni is not used; all three names share the link from
            // the settings.
            case ("ShareUj" or "InviteFriends", []) or ("Tvitni", [int]): sharing.ShareLink(settings.ShareLink); break;
            case ("Share_Photo" or "Share_Photo_FB" or "Share_Photo_Insta", [string photo]): sharing.SharePhoto(photo); break;
            case ("Proveri_Net_za_Rate", []): Answer.ToBridge(Services.Promotions.CanRate ? "Ima_Net_za_rate" : "Nema_Net_za_rate"); break;
            default: return false;
        }

        return true;
    }

    private bool TakesRequest(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            // The method name is recorded too, which keeps the two kinds of event apart. Events
            // without a parameter have null as their value.
            case ("Flurry_Event" or "Facebook_Event", [string name]): analytics.Record(method, name, null); break;
            case ("Flurry_Event_param", [string name, string value]): analytics.Record(method, name, value); break;
            case ("Facebook_Event_param", [string name, int value]): analytics.Record(method, name, value); break;
            // The game sends text, delay and id, but Add takes the id first.
            case ("_Zakazi_notifikaciju" or "Zakazi_notifikaciju", [string text, int delay, int id]): reminders.Add(id, text, delay); break;
            case ("Otkazi_sve_notifikacije", []): reminders.CancelAll(); break;
            case ("Ukljuci_Widget", []): widget.IsWanted = true; break;
            case ("Iskljuci_Widget", []): widget.IsWanted = false; break;
            case ("OsveziGaleriju", [string photo]): sharing.AddToPictures(photo); break;
            case ("MoveReclipVideoToVideosFolder", [string video]): sharing.MoveToVideos(video); break;
            // Granted at once, in agreement with Ask, which always says yes to
            // HasReadWritePremission.
            case ("RequestReadWritePremission", []): Answer.To(HostReceivers.Photos, "GivePremissionRWToCameraFromAS"); break;
            case ("RequestAudioRecordingPermission", []): permissions.AskToListen(); break;
            // This one English text is recognised and replaced by its translation; any other is
            // shown as it came.
            case ("ToastTxt", [string text]): Toast.Show(text == "No Audio Permission!" ? Word.NoMicrophonePermission.Text() : text); break;
            case ("ProveriUpdate", []): updates.Begin(); break;
            case ("ZabraniChathead" or "Proveri_Net_Za_Daily_Bonus", []): break;
            default: return false;
        }

        return true;
    }
}
