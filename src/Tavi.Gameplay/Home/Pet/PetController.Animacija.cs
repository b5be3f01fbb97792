namespace Tavi.Gameplay.Home;

public abstract partial class PetController
{
    /// <summary>One reaction: its length, its sound's number and delay, and whether the idle follows it.</summary>
    public sealed record Animacija(
        float trajanje_animacije, bool ima_zvuk = false, int broj_zvuka = 0, float kashnjenje_zvuka = 0, bool vraca_se_u_idle = true);
}
