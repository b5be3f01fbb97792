namespace Tavi.Gameplay.DressUp;

/// <summary>One of the things that a holder can show. Its parts are not built until it is first put on.</summary>
public sealed class Variant(Func<IEnumerable<SceneObject>> buildParts) : Component
{
    /// <summary>Switches it on, each part in the colour of the picture with the same number.</summary>
    public void Show(IReadOnlyList<Sprajt> pictures)
    {
        Build();
        foreach (var (part, picture) in Object.Children.Zip(pictures))
        {
            part.Get<Sprite>().Colour = picture.boja_za_sprajt;
        }

        Object.SetActive(true);
    }

    protected override void OnEnable() => Build();

    private void Build()
    {
        if (Object.ChildCount == 0)
        {
            Object.With(buildParts());
        }
    }
}
