using Tavi.Gameplay.MiniGames.FoodDrop;

namespace Tavi.Scenes.MiniGames.FoodDrop;

/// <summary>The pools of good and rotten food, and the five paths that it falls along.</summary>
internal sealed class FallingFood
{
    private const float Size = 0.68f;
    private const float PathGap = 1.08f;
    private const float Top = 5.5f;
    private const float Bottom = -5.2f;

    /// <summary>The same on every path, so that no two items arrive together.</summary>
    private const float FallTime = 2.9f;

    public FallingFood() => Root = new SceneObject("Vocke").With(GoodPool, RottenPool, GoodFlight, RottenFlight);

    public SceneObject Root { get; }

    public SceneObject GoodPool { get; } = new SceneObject("OkVocke").With(
        Art.Family("fruit").Select(fruit => Item(Ui.Picture($"fruit/{fruit.Name}"), ImpactVocke.ScoringName)));

    public SceneObject RottenPool { get; } = new SceneObject("PokvareneVocke").With(
        RottenKinds.Concat(RottenKinds).Select(kind => Item(Rotten(kind), kind)));

    public SceneObject GoodFlight { get; } = new(ImpactVocke.GoodFlight);

    public SceneObject RottenFlight { get; } = new("PokvareneVocke2");

    private static string[] RottenKinds => ["rotten-apple", "fish-bones", "mouldy-bread", "old-boot"];

    /// <summary>It reeks, and a fly circles it.</summary>
    public static SceneObject Rotten(string kind) => Ui.Picture($"food-drop/{kind}").With(
        Ui.Picture("food-drop/stink").Bobbing(0.06f, 0.6f),
        new SceneObject("Flight").Spinning(0.9f).With(Ui.Picture("food-drop/fly").At(0, 0.72f)));

    /// <param name="name">All good food scores, so all of it has the scoring name.</param>
    private static SceneObject Item(SceneObject look, string name)
    {
        var item = new SceneObject(name).At(0, Top).Off();
        return item.With(
            new ClipPlayer([.. Enumerable.Range(0, VockaAktivirana.PathCount).Select(path => Fall(item, path))]),
            new Body { IsKinematic = true },
            Collider.Circle(0.22f, Contact.Trigger),
            new VockaAktivirana(),
            look.Scaled(Size).Swaying(16, 1.1f));
    }

    /// <summary>It swings in from the side and then drops straight, so that there is time to get under it.</summary>
    private static Clip Fall(SceneObject item, int path)
    {
        var x = (path - VockaAktivirana.PathCount / 2) * PathGap;
        var swing = path % 2 == 0 ? 0.3f : -0.3f;
        return new Clip(VockaAktivirana.FallClip(path), FallTime)
            .X(item, (0, x + swing), (0.9f, x - swing / 2), (1.7f, x))
            .Y(item, (0, Top), (FallTime, Bottom, Ease.Linear));
    }
}
