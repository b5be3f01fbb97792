namespace Tavi.Gameplay.Shell;

/// <summary>A pool of copies of one picture. The free copies are its children; it makes another when it has none.</summary>
/// <param name="template">Its copies carry a <see cref="PoolKapUMoru"/>.</param>
public sealed class PoolBoy(Template template) : Component
{
    /// <summary>Where free copies are parked.</summary>
    private static readonly Vector3 Parking = new(-200, -200, 0);

    private Vector3? templatePosition;

    /// <summary>The template's own local position, which is where a thumbnail belongs in its holder.</summary>
    public Vector3 TemplatePosition => templatePosition ??= template.Build().LocalPosition;

    /// <summary>Takes a copy to a place at the top of the scene.</summary>
    public SceneObject Aktiviraj(Vector3 pozicija) => Aktiviraj_i_Parentuj(pozicija, null);

    /// <summary>Takes a copy to a place in the world, under a parent.</summary>
    public SceneObject Aktiviraj_i_Parentuj(Vector3 pozicija, SceneObject? t)
    {
        var copy = Object.ChildCount > 0 ? Object[0] : Clone(Object);
        copy.SetParent(t);
        copy.Position = pozicija;
        return Show(copy);
    }

    /// <summary>Shows the first free copy where it is, or a new one at the top of the scene.</summary>
    public SceneObject Instanciraj_i_Aktiviraj() => Show(Object.ChildCount > 0 ? Object[0] : Clone(Stage.Root));

    private static SceneObject Show(SceneObject copy)
    {
        copy.SetActive(true);
        for (var i = 0; i < copy.ChildCount; i++)
        {
            copy[i].SetActive(true);
        }

        return copy;
    }

    private SceneObject Clone(SceneObject parent)
    {
        var copy = template.Build().Off();
        var member = copy.Get<PoolKapUMoru>();
        (member.pool_iz_koga_potice, member.osnovna_pozicija) = (Object, Parking);
        parent.With(copy);
        return copy;
    }
}
