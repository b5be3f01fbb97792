using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>A full screen over the rooms: how it opens, hands over to another and leaves. Its page sets the references.</summary>
/// <param name="number">Its <see cref="HomeScreen"/> number.</param>
public abstract class MenuScreen(int number) : TapPanel
{
    /// <summary>The clip that takes a title board up.</summary>
    public const string BoardRaise = "TitleTablaNaGore";

    public TopInterfejs TopInterfejs = null!;

    /// <summary>Its child 0 is the title board.</summary>
    public SceneObject Pozadina_Title = null!;

    public SceneObject Polje_exit = null!;

    protected virtual bool HidesBubbles => true;

    /// <summary>Lets the title board down.</summary>
    public void Spusti_Tablu() => PlayOnBoard(RoomHud.BoardDrop);

    /// <summary>Leaves for the room.</summary>
    public void Close_this_ekran()
    {
        TopInterfejs.Object.SetActive(true);
        TopInterfejs.Deaktiviran_Full_Screen_Ekran(number);
        Close();
    }

    public virtual void Close() => Object.SetActive(false);

    /// <summary>The answer to the back key.</summary>
    public virtual void Close_Escape() => Close_this_ekran();

    /// <summary>The next screen opens before this one closes, so that the pet's moans stay silent in between.</summary>
    protected void HandOverTo(SceneObject screen, SceneObject boardHolder)
    {
        boardHolder[0].Get<TitleBoard>().Idi_nazad();
        screen.SetActive(true);
        Close();
    }

    protected void PlayOnBoard(string clip) => Pozadina_Title[0].Get<ClipPlayer>().Restart(clip);

    protected override Action? ActionOf(SceneObject button) => button == Polje_exit ? Close_this_ekran : null;

    protected override void OnEnable()
    {
        Zvuci.mZvuci.MutirajZvukeBolestanPospanGladanSpava();
        TopInterfejs.Aktiviran_Full_Screen_Ekran(number);
        if (HidesBubbles)
        {
            TopInterfejs.Deaktiviraj_Speech_I_Think_Bubbles();
        }

        Spusti_Tablu();
    }

    protected override void OnDisable() => TopInterfejs?.VratiZvukPospanBolestan();
}
