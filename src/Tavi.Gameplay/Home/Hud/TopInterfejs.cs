namespace Tavi.Gameplay.Home;

/// <summary>The home's HUD: it also wakes and hushes the pet as rooms change, and shows the needs as numbers.</summary>
public sealed partial class TopInterfejs : RoomHud
{
    private const float PercentageTime = 3;
    private const float SleepParticlesOffDelay = 1;
    private const float RestingArrowOpacity = 0.3f;

    public static TopInterfejs Instance = null!;

    /// <summary>The rooms' dress-up has been opened in this run.</summary>
    public static bool CostumRoom;

    public required EnergyKontroler Kontroler_Energije;

    /// <summary>The sleep particles.</summary>
    public required SceneObject partikli_spavanja;

    /// <summary>Each need as a percentage.</summary>
    public required IReadOnlyList<Label> tekstovi_procenti_soba;

    public required Talk_bubbles SpeechBubbles;
    public required Think_bubbles ThinkBubbles;

    /// <summary>The radio's songs, which end with a visit to the bedroom.</summary>
    public Songs_Dijalog SongsDijalog = null!;

    private Routine? hidingPercentages;
    private bool pianoIsOpen;

    private Kontroler_Animacije_Karaktera Pet => Karakter.Get<Kontroler_Animacije_Karaktera>();

    public override void Aktiviraj_Lvl()
    {
        base.Aktiviraj_Lvl();
        NativeADControl.ShowMainMenuNativeAD();
        Log.Info("Pali Native");
    }

    public override void Aktiviraj_Sobu(int indeks_sobe)
    {
        // Before the room opens, because its bar may have a hint of its own to show.
        if (indeks_sobe != Room.Bedroom)
        {
            Deaktiviraj_Speech_I_Think_Bubbles();
        }

        base.Aktiviraj_Sobu(indeks_sobe);
    }

    public override void Aktiviraj_Sobu___(int indeks)
    {
        TakeTutorialJustEnded();
        Aktiviraj_Sobu(indeks);
    }

    public override void Sledeca_Soba(int sledeca_ili_prethodna)
    {
        Zvuci.mZvuci.Pusti_Zvuk_33();
        base.Sledeca_Soba(sledeca_ili_prethodna);
    }

    /// <summary>Opens the bedroom, for a pet that was left sleeping.</summary>
    public void Aktiviraj_Po_Spavanju() => OpenWithBoard(Room.Bedroom);

    public override void Deaktiviraj_Sve_Sobe()
    {
        base.Deaktiviraj_Sve_Sobe();
        Deaktiviraj_Sve_Tekstove();
        pianoIsOpen = false;
    }

    /// <summary>Lets the pet's moans be heard again.</summary>
    public void VratiZvukPospanBolestan() => Zvuci.mZvuci.VratiZvukeBolestanPospanGladanSpava();

    public void Deaktiviraj_Speech_I_Think_Bubbles()
    {
        SpeechBubbles.Deaktiviraj_Sve();
        ThinkBubbles.Deaktiviraj_sve();
    }

    public override void Dress_Up()
    {
        Settings.SetInt(CategoryKey, PetCategory);
        Ukljuci_Menije();
        CallAfter(SleepParticlesOffDelay, PartikalOffDressUP);
        if (EnergyKontroler.spavaTrenutno)
        {
            HushSleep();
        }
    }

    public void OKDug() => Dress_Up();

    /// <summary>Keeps the sleep particles out of the way of the dress-up.</summary>
    public void PartikalOffDressUP()
    {
        if (Meniji is { IsActive: true })
        {
            partikli_spavanja.SetActive(false);
        }
    }

    public override void Customizacija()
    {
        Settings.SetInt(CategoryKey, RoomCategory);
        CostumRoom = true;
        partikli_spavanja.SetActive(EnergyKontroler.spavaTrenutno && !EnergyKontroler.napunio_energiju_spavanja);
        Ukljuci_Menije();
    }

    public override void Slikaj()
    {
        base.Slikaj();
        reclipRecStart?.SetActive(false);
    }

    public void OpenProductPage() => Komunikacija.Sistem.OtvoriLink(Platform.Promotions.ProductPage);

    /// <summary>Shows one room's percentage for a while.</summary>
    public void Aktiviraj_Tekst(int indeks_sobe)
    {
        Deaktiviraj_Sve_Tekstove();
        Osvezi_Tekstove_Procenata();
        tekstovi_procenti_soba[indeks_sobe].Object.SetActive(true);
        hidingPercentages = StartRoutine(Iskljucivanje_Tekstova());
    }

    public void Osvezi_Tekstove_Procenata()
    {
        for (var need = 0; need < NeedMeters.Count; need++)
        {
            tekstovi_procenti_soba[need].Text = $"{Kontroler_Energije[(Need)need]} %";
        }
    }

    public void Deaktiviraj_Sve_Tekstove()
    {
        hidingPercentages?.Stop();
        tekstovi_procenti_soba.Select(text => text.Object).SetActive(false);
    }

    /// <summary>The piano has opened.</summary>
    public void Aktiviran_Klavir() => MakeRoomForPiano(true);

    /// <summary>The piano has closed.</summary>
    public void DEAktiviran_Klavir() => MakeRoomForPiano(false);

    protected override void Click() => Zvuci.mZvuci.Pusti_Zvuk_8();

    protected override void ShowRoom(int room)
    {
        base.ShowRoom(room);
        Aktiviraj_Tekst(room);
        if (room != Room.Bedroom)
        {
            SongsDijalog.Deaktiviraj_Sve();
        }
    }

    protected override void BringPet()
    {
        var wasAsleep = EnergyKontroler.spavaTrenutno;
        if (wasAsleep && indeks_aktivne_sobe != Room.Bedroom)
        {
            EnergyKontroler.spavaTrenutno = EnergyKontroler.napunio_energiju_spavanja = false;
            HushSleep();
        }

        if (wasAsleep || !Karakter.IsActive)
        {
            Karakter.SetActive(true);
            Pet.avatarAnimator.Enabled = true;
            Pet.Pusti_Default_Animaciju();
        }
    }

    /// <summary>The bedroom puts the arrows to rest while the pet sleeps. They work again however it wakes.</summary>
    private static void KeepArrowAlive(SceneObject arrow)
    {
        var collider = arrow.Get<Collider>();
        collider.Enabled |= !EnergyKontroler.spavaTrenutno;
        arrow.Opacity = collider.Enabled ? 1 : RestingArrowOpacity;
    }

    private void HushSleep()
    {
        partikli_spavanja.SetActive(false);
        Zvuci.mZvuci.Zaustavi_Zvuk_27();
    }

    private void MakeRoomForPiano(bool open)
    {
        pianoIsOpen = open;
        dugme_previous.SetActive(!open);
        dugme_next.SetActive(!open);
    }

    private IEnumerator<Wait> Iskljucivanje_Tekstova()
    {
        yield return Wait.Seconds(PercentageTime);
        Deaktiviraj_Sve_Tekstove();
    }
}
