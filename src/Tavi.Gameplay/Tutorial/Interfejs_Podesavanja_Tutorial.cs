using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

/// <summary>The tutorial's layout for the screen's shape: each hand moves along with the room button that it points at.</summary>
public sealed class Interfejs_Podesavanja_Tutorial : TopRowLayout
{
    public required SceneObject Ruka_Dnevna, Ruka_Kuhinja, Ruka_Zdravlje, Ruka_Spavanje;

    public override void Podesi_U_Odnosu_Na_Ratio(int varijanta)
    {
        MoveHands(-1);
        base.Podesi_U_Odnosu_Na_Ratio(varijanta);
        MoveHands(1);
    }

    /// <summary>Adds each button's shift to its hand (1), or takes it away (-1).</summary>
    private void MoveHands(int sign)
    {
        Ruka_Dnevna.LocalX += sign * Dugme_Top_Play_Room.LocalX;
        Ruka_Kuhinja.LocalX += sign * Dugme_Top_Kuhinja.LocalX;
        Ruka_Zdravlje.LocalX += sign * Dugme_Top_Health.LocalX;
        Ruka_Spavanje.LocalX += sign * Dugme_Top_Spavanje.LocalX;
    }
}
