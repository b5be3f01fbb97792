using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>Follows the naming, and invites the player to dress the pet up.</summary>
public sealed class TryTheseDijalog : Prompt
{
    public required TopInterfejs Top_Interfejs;

    public override void Close()
    {
        Top_Interfejs.Aktiviraj_Sobu___(Room.LivingRoom);
        base.Close();
    }

    /// <summary>Leaves for the dress-up.</summary>
    public void Close_this_ekranStart()
    {
        Close();
        Top_Interfejs.Deaktiviraj_Speech_I_Think_Bubbles();
        Top_Interfejs.Dress_Up();
    }

    public override void Klik_na_dole_na_dugme(SceneObject button)
    {
        base.Klik_na_dole_na_dugme(button);
        ShowPressed(button, true);
    }

    protected override Action? ActionOf(SceneObject button) => button == Dugme_Quit ? Close_this_ekranStart : null;
}
