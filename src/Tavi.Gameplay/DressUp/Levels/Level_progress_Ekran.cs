using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

/// <summary>The preview of the next level: the pet itself poses above what that level will bring.</summary>
public sealed class Level_progress_Ekran() : GiftScreen(HomeScreen.LevelProgress, patience: 0)
{
    private const float PosingScale = 0.85f;
    private const float StillAfter = 0.5f;
    private const float HandTime = 5;

    public static Level_progress_Ekran Instance = null!;

    /// <summary>Where the pet stands, whatever its stage of growth.</summary>
    public required SceneObject Podium;

    /// <summary>The rest of the home, which is hidden meanwhile.</summary>
    public required SceneObject ostalo;

    /// <summary>The sleep particles.</summary>
    public required SceneObject partikli_spavanje;

    public required Leveli_Glavna Leveli_Glavna_Skripta;

    /// <summary>A highlight for each button.</summary>
    public required SceneObject[] aktivni_dugmici;

    /// <summary>A pointing hand.</summary>
    public required SceneObject Ruka;

    /// <summary>The pet, while it is on the podium.</summary>
    private SceneObject? karakter;

    private (Vector3 Position, Vector2 Scale) placeInRoom;

    /// <summary>Wakes the pet.</summary>
    public void ProbudiKaraktera()
    {
        EnergyKontroler.spavaTrenutno = false;
        partikli_spavanje.SetActive(false);
        Zvuci.mZvuci.Zaustavi_Zvuk_27();
    }

    /// <summary>Puts the pet back as it was.</summary>
    public void Vrati_Karakter_U_Predjasnje_Stanje()
    {
        if (karakter is not null)
        {
            (karakter.LocalPosition, karakter.LocalScale) = placeInRoom;
            karakter[0].Get<StateMachine>().Enabled = true;
            karakter.Get<PetController>().Pusti_Default_Animaciju();
            karakter = null;
        }
    }

    public void Deaktiviraj_Speech_i_Thought_Bubbles() => Top_interfejs.Deaktiviraj_Speech_I_Think_Bubbles();

    /// <summary>Highlights the first button alone.</summary>
    public void Aktiviraj_dugme() => aktivni_dugmici.ShowOnly(0);

    /// <summary>Shows the hand.</summary>
    public void Aktiviraj_Ruku() => Ruka.SetActive(true);

    /// <summary>Hides the hand after a while.</summary>
    public IEnumerator<Wait> Iskljuci_Ruku()
    {
        yield return Wait.Seconds(HandTime);
        Ruka.SetActive(false);
    }

    public override void Close()
    {
        base.Close();
        Log.Info("Close Native");
    }

    protected override void OnCreate() => Instance = this;

    protected override void Open()
    {
        partikli_spavanje.SetActive(false);
        ostalo.SetActive(false);
        ReportOpening();
        StartRoutine(Pose(karakter = Top_interfejs.Karakter));
        ShowGifts(Leveli_Glavna.trenutni_nivo + 1);
        Ruka.SetActive(false);
        Aktiviraj_dugme();
        Leveli_Glavna_Skripta.Update_uj_tekstove_za_velicinu();
    }

    protected override void Choose(int button)
    {
        ProbudiKaraktera();
        base.Choose(button);
    }

    // In every frame, because the rooms that carry the pet may still be sliding down from the dress-up.
    protected override void OnLateFrame() => karakter?.Position = Podium.Position with { Z = karakter.Depth };

    protected override void OnDisable()
    {
        base.OnDisable();
        ostalo.SetActive(true);
        Vrati_Karakter_U_Predjasnje_Stanje();
        partikli_spavanje.SetActive(EnergyKontroler.spavaTrenutno && !EnergyKontroler.napunio_energiju_spavanja);
    }

    private IEnumerator<Wait> Pose(SceneObject pet)
    {
        placeInRoom = (pet.LocalPosition, pet.LocalScale);
        pet.Scaled(PosingScale).SetActive(true);
        OnLateFrame();
        var machine = pet[0].Scaled(1).Get<StateMachine>();
        machine.SetInt(PetController.Parameter, 0);
        yield return Wait.Seconds(StillAfter);
        machine.Enabled = false;
    }
}
