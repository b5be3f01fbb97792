namespace Tavi.Gameplay.Shell;

/// <summary>Sets an effect's layer and order whenever it is enabled, and may give it a random colour.</summary>
public sealed class ParticlesSortingLayers : SortingLayers
{
    private static readonly uint[] Colours = [0xFF0000, 0x00FFFF, 0xFFEB04, 0x0000FF, 0x00FF00, 0xFF00FF, 0xFFFFFF];

    public bool random_pocetna_boja;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (random_pocetna_boja)
        {
            Object.Get<Particles>().Colours = [Colour.Hex(Dice.Pick(Colours))];
        }
    }
}
