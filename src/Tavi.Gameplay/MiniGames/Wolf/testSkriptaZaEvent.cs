namespace Tavi.Gameplay.MiniGames.Wolf;

/// <summary>Relays animation events as an egg's number and its position on the chute. Play does not depend on them.</summary>
public sealed class testSkriptaZaEvent : Component
{
    public void PCB(string _) => posaljiPorukuGlavnojSkripti(0);

    public void DCB(string _) => posaljiPorukuGlavnojSkripti(1);

    public void TCB(string _) => posaljiPorukuGlavnojSkripti(2);

    public void CCB(string _) => posaljiPorukuGlavnojSkripti(3);

    public void petaCB(string _) => posaljiPorukuGlavnojSkripti(4);

    private void posaljiPorukuGlavnojSkripti(int position)
    {
        var number = Object.Parent?.Name is [>= '1' and <= '4' and var digit] ? digit - '0' : 0;
        Stage.Find(GlavnaSkripta.ObjectName)?.Send("PaliCrnoBelaJaja", new[] { number, position });
    }
}
