namespace Tavi.Gameplay.Home;

/// <summary>The pet's speech bubbles: hints, one a child, each with a pointing hand.</summary>
public sealed class Talk_bubbles : Component
{
    private const float ShowTime = 5;

    public static Talk_bubbles Instance = null!;

    /// <summary>The parent of the hands, which are in the bubbles' order.</summary>
    public required SceneObject Ruke;

    private Routine? hiding;

    public void Aktiviraj_talk_bubbles(int indeks)
    {
        Object.Children.ShowOnly(indeks);
        Ruke.Children.ShowOnly(indeks);
        hiding?.Stop();
        hiding = StartRoutine(Cekaj());
    }

    public void Deaktiviraj_Sve() => Object.Children.Concat(Ruke.Children).SetActive(false);

    protected override void OnCreate() => Instance = this;

    private IEnumerator<Wait> Cekaj()
    {
        yield return Wait.Seconds(ShowTime);
        Deaktiviraj_Sve();
    }
}
