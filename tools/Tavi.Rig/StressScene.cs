using Tavi.Kit;

namespace Tavi.Rig;

/// <summary>A busier screen than any of the game's: 150 moving sprites and 10 labels over a full-screen picture.</summary>
public static class StressScene
{
    private const int Sprites = 150;
    private const int Labels = 10;

    public static SceneDefinition Busy { get; } = new("150 sprites", () =>
        [Wall(), .. Enumerable.Range(0, Sprites).Select(Fruit), .. Enumerable.Range(0, Labels).Select(Caption)]);

    /// <summary>The least that a frame can cost to draw, to measure the others by.</summary>
    public static SceneDefinition OnePicture { get; } = new("One picture", () => [Wall()]);

    private static SceneObject Wall() => Ui.Picture("walls/" + Art.Family("walls")[0].Name).With(new Camera());

    /// <summary>Every third one turns, which costs more to draw than sliding does.</summary>
    private static SceneObject Fruit(int index)
    {
        var fruits = Art.Family("fruit");
        var fruit = new SceneObject("Fruit").With(new Sprite(fruits[index % fruits.Count])).Scaled(0.5f)
            .At(Dice.Range(-2.3f, 2.3f), Dice.Range(-4.5f, 4.5f))
            .Drifting(0.5f, Dice.Range(2f, 4f))
            .Bobbing(0.5f, Dice.Range(2f, 4f));
        return index % 3 == 0 ? fruit.Spinning(3) : fruit;
    }

    private static SceneObject Caption(int index) => Ui.Heading($"Tavi {index}", TextSize.Title, 4).At(0, index - 4.5f).Drifting();
}
