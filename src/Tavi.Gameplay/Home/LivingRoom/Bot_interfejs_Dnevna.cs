namespace Tavi.Gameplay.Home;

/// <summary>The living room's bar in the home. It adds the greeting, and a chest while a reward video is ready.</summary>
public sealed class Bot_interfejs_Dnevna : PlayBar
{
    private const string GreetingKey = "ulazak_u_dnevnu";
    private const int GreetingDue = 1;
    private const int GreetingShown = 2;
    private const int GreetingBubble = 0;
    private const float ChestDelay = 1;

    public static Bot_interfejs_Dnevna Instance = null!;

    /// <summary>The button that closes the piano. The piano watches it.</summary>
    public required SceneObject dugme_za_iskljucivanje_klavira;

    /// <summary>The chest.</summary>
    public required SceneObject dugme_kovcezic;

    public required Talk_bubbles Talk_bubbles;

    /// <summary>Offers coins for watching a video.</summary>
    public SceneObject Watch_video_dijalog = null!;

    /// <summary>Shows the chest if a reward video is ready.</summary>
    public void PaliKovcezic()
    {
        if (Adtools_3.imaRewardVideo)
        {
            dugme_kovcezic.SetActive(true);
        }
    }

    /// <summary>Shows the greeting with its hand, or else hides every speech bubble.</summary>
    public void Aktiviraj_Ruku_I_Oblacic(int broj_ulazaka_u_sobu)
    {
        if (broj_ulazaka_u_sobu == GreetingShown)
        {
            Talk_bubbles.Aktiviraj_talk_bubbles(GreetingBubble);
        }
        else
        {
            Talk_bubbles.Deaktiviraj_Sve();
        }
    }

    /// <summary>Puts the piano away and brings the room arrows back.</summary>
    public void ClosePiano()
    {
        Top_interfejs.Send(nameof(TopInterfejs.DEAktiviran_Klavir));
        dugme_za_iskljucivanje_klavira.SetActive(false);
        klavir.SetActive(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        if (klavir.IsOn)
        {
            ClosePiano();
        }

        base.OnEnable();
        Greet();
        dugme_kovcezic.SetActive(false);
        Adtools_3.DaLiImaVideo();
        CallAfter(ChestDelay, PaliKovcezic);
    }

    protected override void OnTap(SceneObject button)
    {
        base.OnTap(button);
        if (button == dugme_kovcezic)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            Watch_video_dijalog.SetActive(true);
        }
    }

    protected override void OpenMiniGames()
    {
        Zvuci.mZvuci.Pusti_Zvuk_8_();
        base.OpenMiniGames();
    }

    protected override void OpenPiano()
    {
        Zvuci.mZvuci.Pusti_Zvuk_8_();
        Top_interfejs.Send(nameof(TopInterfejs.Aktiviran_Klavir));
        dugme_za_iskljucivanje_klavira.SetActive(true);
        base.OpenPiano();
    }

    private void Greet()
    {
        Talk_bubbles.Deaktiviraj_Sve();
        if (Settings.GetInt(GreetingKey) == GreetingDue)
        {
            Settings.SetInt(GreetingKey, GreetingShown);
            Aktiviraj_Ruku_I_Oblacic(GreetingShown);
        }
    }
}
