using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.DressUp;

/// <summary>Celebrates a new stage of growth with a figure in the pet's clothes, and then hands over to the level-up screen.</summary>
public sealed class Grow_up_Ekran() : LevelScreen(HomeScreen.GrownUp, CheerTime)
{
    private const float ParticlesDelay = 1;
    private const float ParticlesLength = 1.5f;

    public required Dress_Up_Glavna Glavna_Dress_Up;

    /// <summary>The figure's part holders.</summary>
    public required IReadOnlyList<SceneObject> elementi_za_dress_up;

    /// <summary>The figure's eyelids.</summary>
    public required IReadOnlyList<SceneObject> kapci;

    public required SceneObject partikli;
    public required SceneObject Level_up_ekran;

    /// <summary>Dresses the figure from the pet's stored choices.</summary>
    public void Obuci_Kretena() => new Dresser(Glavna_Dress_Up.niz_kategorija, elementi_za_dress_up, kapci).Redress(store: false);

    public override void Close()
    {
        Level_up_ekran.SetActive(true);
        base.Close();
    }

    protected override void Open()
    {
        ReportOpening();
        Obuci_Kretena();
        StartRoutine(Partikli());
    }

    // The level-up screen needs the room behind it.
    protected override void Choose(int button) => Close_this_ekran();

    private IEnumerator<Wait> Partikli()
    {
        partikli.SetActive(false);
        yield return Wait.Seconds(ParticlesDelay);
        partikli.SetActive(true);
        yield return Wait.Seconds(ParticlesLength);
        partikli.SetActive(false);
    }
}
